/*
 * Checks that a profile survives the death of the process that writes it. Run saves a first
 * profile in a temporary folder, then repeatedly has KillAWriter start this command as a child,
 * which saves and counts upwards in WriteUntilKilled until it is killed. The parent then loads the
 * profile and compares its count with the last one that the child reported. The exit code is 0
 * only if every kill left a sound profile.
 */
using System.CommandLine;
using System.Diagnostics;
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary><c>crash [--kills N]</c></summary>
internal sealed class CrashCommand : Command
{
    private const int WeaponItems = 500;

    public CrashCommand() : base("crash", "Kills a process at random moments while it writes the profile, and reads what is left.")
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 200 };
        var victim = new Option<string?>("--write-to") { Hidden = true };
        Add(kills);
        Add(victim);
        SetAction(given => given.GetValue(victim) is { } folder ? WriteUntilKilled(folder) : Run(given.GetValue(kills)));
    }

    private static int Run(int kills)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("glasswing-");
        Application.DataFolder = folder.FullName;
        GameMaster.saveData.weaponData = [.. Enumerable.Range(0, WeaponItems).Select(_ => RelicWeaponData.GetRandomBlueWeapon())];
        GameMaster.SaveGame();

        int midWrite = 0;
        int sound = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            ulong confirmed = KillAWriter(folder.FullName);
            midWrite += File.Exists(GameMaster.ProfilePath + ".new") ? 1 : 0;
            Save left = GameMaster.LoadGame();
            // The subtraction is unsigned. With 41 confirmed, 41 gives 0 and 42 gives 1, and both
            // pass, but 40 wraps round to a huge number and fails. One ahead is allowed because
            // the kill can fall between a save and its report.
            sound += left.coin - confirmed <= 1 && left.exp == left.coin && left.weaponData.Count == WeaponItems ? 1 : 0;
        }
        folder.Delete(recursive: true);
        Console.WriteLine($"{kills} kills, {midWrite} of them with a write under way: {sound} left the old or the new profile");
        return sound == kills ? 0 : 1;
    }

    /// <returns>The count in the last profile that the writer reported as written.</returns>
    private static ulong KillAWriter(string folder)
    {
        ProcessStartInfo start = Self.With("crash", "--write-to", folder);
        start.RedirectStandardOutput = true;
        using Process writer = Process.Start(start)!;
        // Waiting for the first line makes sure that at least one save is confirmed before the
        // kill.
        string first = writer.StandardOutput.ReadLine()!;
        Thread.Sleep(Random.Shared.Next(30));
        writer.Kill();
        // Lines written before the kill are still in the pipe. If there are none, the first line
        // holds the last count.
        return ulong.Parse(writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first));
    }

    private static int WriteUntilKilled(string folder)
    {
        Application.DataFolder = folder;
        // Starts from what the previous kill left, so the count climbs through all the kills.
        Save profile = GameMaster.saveData = GameMaster.LoadGame();
        while (true)
        {
            // Both fields get the same number, so a profile mixed from two saves would show.
            profile.exp = ++profile.coin;
            if (!GameMaster.TrySaveGame())
                return 1;
            Console.WriteLine(profile.coin);
        }
    }
}
