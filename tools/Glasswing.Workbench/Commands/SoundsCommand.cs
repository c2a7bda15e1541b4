/*
 * Renders all clips in the Sound folder to WAV files and prints tables that help to judge them.
 * Each clip becomes a Recording, and a Survey of those that are not music supplies the distances,
 * variant families and strays. The first table has one row per clip and one for a crowd of them,
 * and the next parts compare variants and nearest neighbours. At the end a busy fight is set
 * against some of the battle music.
 */
using System.CommandLine;

namespace Glasswing.Workbench;

/// <summary><c>sounds DIR</c></summary>
internal sealed class SoundsCommand : Command
{
    private const int CrowdSeconds = 10;

    public SoundsCommand() : base("sounds", "Renders every clip, a crowded fight and a busy one to WAV files, and measures them.")
    {
        var folder = new Argument<string>("DIR");
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        IReadOnlyList<AudioClip> clips = AudioClip.LoadAll("Sound");
        // Clips are rendered in parallel, but AsOrdered keeps their order, which the Zip below
        // needs to pair each clip with its own recording.
        Recording[] recordings = [.. clips.AsParallel().AsOrdered().Select(clip => Recording.Of(clip))];
        var survey = new Survey([.. recordings.Where(recording => !Recording.IsMusic(recording.Name))]);

        Console.WriteLine($"{"clip",-22}{"seconds",8}{"loud",7}{"0.4 s",7}{"peak",6}{"seam",6}  {"nearest",-28}most like");
        foreach ((AudioClip clip, Recording recording) in clips.Zip(recordings))
        {
            string nearest = "";
            // Music is not in the survey, so its column stays blank.
            if (!Recording.IsMusic(clip.Name))
            {
                Recording neighbour = survey.Nearest(recording);
                nearest = $"{survey.Distance(recording, neighbour),5:F2} {neighbour.Name}";
            }
            // This comparison runs over all recordings, music included, unlike the nearest
            // neighbour above.
            Recording twin = recording.MostAlike(recordings);
            float likeness = recording.Spectrogram.Likeness(twin.Spectrogram);
            Console.WriteLine($"{Save(recording, clip.Synthesise(), folder)}  {nearest,-28}{likeness:F2} {twin.Name}");
        }
        Console.WriteLine(Save(Recording.OfCrowd(clips, CrowdSeconds), CrowdSeconds, folder));

        Console.WriteLine();
        Console.WriteLine($"{"variants",-22}{"mean",6}  closest pair");
        foreach (Survey.Family family in survey.Families)
        {
            (Recording a, Recording b, float likeness) = family.Closest;
            Console.WriteLine($"{family.Name,-22}{family.MeanLikeness,6:F2}  {likeness:F2} {a.Name} {b.Name}");
        }
        // Max throws on an empty sequence, so there must be at least one family.
        Console.WriteLine($"closest variants: {survey.Families.Max(family => family.Closest.Likeness):F2}");

        Console.WriteLine();
        // Made into a list because it is both counted and walked through.
        var strays = survey.Strays.ToList();
        Console.WriteLine($"nearest to their own kind: {survey.TellingCount - strays.Count} of {survey.TellingCount}");
        foreach ((Recording clip, Recording nearest) in strays)
            Console.WriteLine($"  {clip.Name} is nearest to {nearest.Name}");
        Console.WriteLine($"variant distance (median): {survey.VariantDistance:F2}");
        // Single demands exactly one effect with the name in HurtCue, so renaming that clip means
        // changing the constant too.
        Console.WriteLine($"{Survey.HurtCue} to the nearest other effect: {survey.HurtMargin:F2} variant distances " +
            $"({survey.Nearest(survey.Effects.Single(effect => effect.Name == Survey.HurtCue)).Name})");

        Console.WriteLine();
        Recording fight = Fight.Effects(clips);
        fight.WriteWav(Path.Combine(folder, "Fight.wav"));
        Console.WriteLine($"busy fight at default volumes: effects {fight.AverageLoudness:F1} dB");
        // Takes tracks whose names start with Battle and end in 2 or 3.
        foreach (AudioClip track in clips.Where(clip => clip.Name.StartsWith("Battle") && clip.Name[^1] is '2' or '3'))
        {
            Recording music = Fight.Music(track);
            // Music at -30 dB against effects at -24 dB prints -6.0, so a negative figure means
            // that the music is quieter.
            Console.WriteLine($"  {track.Name,-10} {music.AverageLoudness,6:F1} dB, {music.AverageLoudness - fight.AverageLoudness,5:F1} dB against the effects");
        }
    }

    /// <summary>
    /// Writes the WAV and returns the start of a table row, whose column widths must match the
    /// header in Run.
    /// </summary>
    private static string Save(Recording recording, float seconds, string folder)
    {
        recording.WriteWav(Path.Combine(folder, $"{recording.Name}.wav"));
        return $"{recording.Name,-22}{seconds,8:F2}{recording.Loudness,7:F1}{recording.HeldLoudness,7:F1}{recording.Peak,6:F2}{recording.SeamKink,6:F2}";
    }
}
