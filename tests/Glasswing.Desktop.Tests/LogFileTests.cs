/*
 * Blocks the log and the profile with folders, saves twice, clears the way and saves once more,
 * then reads the log to see that the lines held back arrived in order.
 */
using Glasswing.Game.Tests;

namespace Glasswing.Desktop.Tests;

public sealed class LogFileTests : RunTest
{
    [Fact]
    public void Lines_that_the_disk_refused_reach_the_log_each_once_when_it_takes_them_again()
    {
        string folder = Application.DataFolder;
        string log = Path.Combine(folder, LogFile.Name);
        // Neither the log nor the profile can be written while folders stand in their place.
        Directory.CreateDirectory(log);
        Directory.CreateDirectory(GameMaster.ProfilePath);
        LogFile.Open(folder);
        GameMaster.SaveGame();
        GameMaster.SaveGame();

        Directory.Delete(log);
        Directory.Delete(GameMaster.ProfilePath);
        GameMaster.SaveGame();

        string[] lines = File.ReadAllLines(log);
        // One line about the log itself, one for each of the two failed saves and one for the save
        // that worked: 1 + 2 + 1.
        Assert.Equal(4, lines.Length);
        Assert.Contains("cannot be written to", lines[0]);
        Assert.All(lines[1..3], line => Assert.Contains("The profile was not written", line));
        Assert.Contains("The profile was written again", lines[3]);
    }
}
