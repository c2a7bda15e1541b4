namespace Glasswing.Engine;

/// <summary>
/// A named sound or piece of music. It stays a recipe until somebody is there to hear it. Effects are all kept once made. Music
/// is laid out when it is asked for and let go of when it is no longer wanted, and only the notes near where it plays are made.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip[]> Folders = [];

    private readonly Func<Arrangement> synthesise;
    private readonly Lock gate = new();
    private Arrangement? arrangement;
    private bool isWanted;

    internal AudioClip(string name, bool isLoop, Func<Arrangement> synthesise)
    {
        Name = name;
        IsLoop = isLoop;
        this.synthesise = synthesise;
    }

    public string Name { get; }

    /// <summary>Whether it was written to go round: music and the hums of held weapons.</summary>
    public bool IsLoop { get; }

    /// <summary>Null until the clip has been synthesised, and again once it is let go of.</summary>
    internal Arrangement? Arrangement => Volatile.Read(ref arrangement);

    /// <summary>Lists a folder's clips, and has its effects synthesised. A folder is read once, so clips outlive a scene.</summary>
    public static IReadOnlyList<AudioClip> LoadAll(string folder)
    {
        if (!Folders.TryGetValue(folder, out AudioClip[]? clips))
        {
            AudioClip[] effects = [.. ReadEffects(folder)];
            foreach (AudioClip effect in effects)
                effect.Prepare();
            Folders[folder] = clips = [.. effects, .. ReadMusic(folder)];
        }
        return clips;
    }

    /// <summary>Has the clip synthesised in the background, unless it is ready or on its way. Playing it asks for it too.</summary>
    public void Prepare()
    {
        lock (gate)
        {
            if (isWanted)
                return;
            isWanted = true;
        }
        Mixer.Prepare(this);
    }

    /// <summary>Lets go of its samples until it is asked for again. Whatever is playing it already plays on to its end.</summary>
    public void Release()
    {
        lock (gate)
            (isWanted, arrangement) = (false, null);
    }

    /// <summary>Makes the whole clip now, on the calling thread, for a recording of it, and gives its length in seconds.</summary>
    public float Synthesise()
    {
        lock (gate)
            isWanted = true;
        Arrangement made = Arrangement ?? Keep(synthesise());
        made.MakeAll();
        return Mixer.Seconds(made.Frames);
    }

    /// <summary>For the synthesis thread, which skips a clip that was let go of before its turn came.</summary>
    internal void SynthesiseIfWanted()
    {
        lock (gate)
        {
            if (!isWanted || arrangement != null)
                return;
        }
        Keep(synthesise());
    }

    /// <summary>Keeps what was made unless the clip was let go of meanwhile, or made by another thread first.</summary>
    private Arrangement Keep(Arrangement made)
    {
        lock (gate)
        {
            if (isWanted)
                arrangement ??= made;
            return arrangement ?? made;
        }
    }

    private static IEnumerable<AudioClip> ReadEffects(string folder) =>
        from path in Assets.List($"{folder}/Effects", "*.json")
        from entry in Assets.ReadJson<Dictionary<string, SoundRecipe>>(path)
        from clip in entry.Value.Clips(entry.Key)
        select clip;

    private static IEnumerable<AudioClip> ReadMusic(string folder)
    {
        var instruments = Assets.ReadJson<Dictionary<string, SoundRecipe>>($"{folder}/Instruments.json");
        return from path in Assets.List($"{folder}/Music", "*.json")
               from clip in new Arranger(path, Assets.ReadJson<MusicScore>(path), instruments).Clips()
               select clip;
    }
}
