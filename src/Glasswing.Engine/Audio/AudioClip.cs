namespace Glasswing.Engine;

/// <summary>A named sound or piece of music. It stays a recipe until somebody is there to hear it.</summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip[]> Folders = [];

    private readonly Lazy<Arrangement> arrangement;

    internal AudioClip(string name, bool isLoop, Func<Arrangement> synthesise)
    {
        Name = name;
        IsLoop = isLoop;
        arrangement = new Lazy<Arrangement>(synthesise);
    }

    public string Name { get; }

    /// <summary>Whether it was written to go round: music and the hums of held weapons.</summary>
    public bool IsLoop { get; }

    /// <summary>Null until the clip has been synthesised.</summary>
    internal Arrangement? Arrangement => arrangement.IsValueCreated ? arrangement.Value : null;

    /// <summary>Lists a folder's clips without synthesising any. A folder is read once, so clips outlive a scene.</summary>
    public static IReadOnlyList<AudioClip> LoadAll(string folder)
    {
        if (!Folders.TryGetValue(folder, out AudioClip[]? clips))
        {
            Folders[folder] = clips = [.. ReadEffects(folder), .. ReadMusic(folder)];
            Mixer.Prepare(clips);
        }
        return clips;
    }

    /// <summary>Makes the clip playable now, on the calling thread, and gives its length in seconds.</summary>
    public float Synthesise() => Mixer.Seconds(arrangement.Value.Frames);

    private static IEnumerable<AudioClip> ReadEffects(string folder) =>
        from path in Assets.List($"{folder}/Effects", "*.json")
        from entry in Assets.ReadJson<Dictionary<string, SoundRecipe>>(path)
        from clip in entry.Value.Clips(entry.Key)
        select clip;

    // Scores with a single level come first: the menu's is wanted long before a battle's.
    private static IEnumerable<AudioClip> ReadMusic(string folder)
    {
        var instruments = Assets.ReadJson<Dictionary<string, SoundRecipe>>($"{folder}/Instruments.json");
        return from path in Assets.List($"{folder}/Music", "*.json")
               let score = Assets.ReadJson<MusicScore>(path)
               orderby score.Levels
               from clip in new Arranger(path, score, instruments).Clips()
               select clip;
    }
}
