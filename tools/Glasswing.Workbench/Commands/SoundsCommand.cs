using System.CommandLine;

namespace Glasswing.Workbench;

/// <summary><c>sounds DIR</c></summary>
internal sealed class SoundsCommand : Command
{
    private const int CrowdSeconds = 10;

    public SoundsCommand() : base("sounds", "Renders every clip and a crowded fight to WAV files, and measures them.")
    {
        var folder = new Argument<string>("DIR");
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        Directory.CreateDirectory(folder);
        IReadOnlyList<AudioClip> clips = AudioClip.LoadAll("Sound");
        Recording[] recordings = [.. clips.AsParallel().AsOrdered().Select(clip => Recording.Of(clip))];

        Console.WriteLine($"{"clip",-22}{"seconds",8}{"loudness",10}{"peak",6}{"seam",6}  most like");
        foreach ((AudioClip clip, Recording recording) in clips.Zip(recordings))
        {
            Recording twin = recording.MostAlike(recordings);
            float likeness = recording.Fingerprint.Likeness(twin.Fingerprint);
            Console.WriteLine($"{Save(recording, clip.Synthesise(), folder)}  {likeness:F2} {twin.Name}");
        }
        Console.WriteLine(Save(Recording.OfCrowd(clips, CrowdSeconds), CrowdSeconds, folder));
    }

    private static string Save(Recording recording, float seconds, string folder)
    {
        recording.WriteWav(Path.Combine(folder, $"{recording.Name}.wav"));
        return $"{recording.Name,-22}{seconds,8:F2}{recording.Loudness,10:F1}{recording.Peak,6:F2}{recording.SeamKink,6:F2}";
    }
}
