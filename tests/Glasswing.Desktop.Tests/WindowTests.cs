/*
 * Runs the game as a process of its own, mostly on a virtual display, and judges it from outside
 * by its window, status, complaints, exit code and files. A test starts the game, waits for a
 * screen or window where it needs one, acts through the display, and then collects the exit code
 * and complaints. xUnit makes a new instance for each test, so each has its own data folder,
 * deleted afterwards.
 */
namespace Glasswing.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("glasswing-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_window_opens_at_the_size_asked_for_without_a_sound_card_and_quits_cleanly()
    {
        using var display = new VirtualDisplay();
        // Declared after the display and so disposed before it, which keeps the server up for as
        // long as the game may need it.
        using var game = new GameProcess(display, data.FullName, "--windowed", "960x540");
        game.WaitUntil(() => display.Do("search --onlyvisible --name Glasswing getwindowgeometry").Contains("960x540"));
        game.Terminate();

        (int exitCode, string[] complaints) = game.WaitForExit();
        // Single also fails on a second complaint, so the missing sound card must be the only
        // thing reported.
        Assert.Contains("no audio device", Assert.Single(complaints));
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written_the_game_says_so_and_goes_on()
    {
        string obstacle = Path.Combine(data.FullName, "file");
        // A folder cannot be made beneath a plain file, whatever rights the user running the test
        // has.
        File.WriteAllText(obstacle, "");
        using var display = new VirtualDisplay();
        using var game = GameProcess.Watched(display, Path.Combine(obstacle, "folder"));
        game.WaitUntil(() => game.Status.Screen == "StartScreen");
        display.Do("mousemove 900 200 click 1");
        // The notice is drawn over the first step of the tutorial, and answered first.
        game.WaitUntil(() => game.Status.Screen == "MessageBox");
        display.Do("key Return");
        game.WaitUntil(() => game.Status.Screen == "Tutorial");
        game.Terminate();

        (int exitCode, string[] complaints) = game.WaitForExit();
        Assert.Contains(complaints, line => line.StartsWith("The profile was not written"));
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void A_window_destroyed_by_another_program_writes_the_profile_and_says_so_as_it_quits()
    {
        using var display = new VirtualDisplay();
        using var game = GameProcess.Watched(display, data.FullName);
        game.WaitUntil(() => game.Status.Screen == "StartScreen");
        display.Do("mousemove 900 200 click 1");
        game.WaitUntil(() => game.Status.Screen == "Tutorial");
        string profile = Path.Combine(data.FullName, "Save");
        // Read once the tutorial is up, so a later time can only come from a write made after this
        // point. A file that does not exist yet gives a very early time, and the comparison still
        // works.
        DateTime loaded = File.GetLastWriteTimeUtc(profile);
        // Nothing calls Terminate here: the game has to notice the loss and quit by itself, with
        // code 0.
        display.Do("search --name Glasswing windowclose");

        (int exitCode, string[] complaints) = game.WaitForExit();
        Assert.Contains(complaints, line => line.StartsWith("The window has gone"));
        Assert.Contains("The window has gone", File.ReadAllText(Path.Combine(data.FullName, LogFile.Name)));
        Assert.True(File.GetLastWriteTimeUtc(profile) > loaded);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void With_no_font_at_all_it_says_so_at_once_naming_what_to_install()
    {
        string noFonts = Path.Combine(data.FullName, "fonts.conf");
        // A configuration that names no font folders, so fontconfig has nothing to offer.
        File.WriteAllText(noFonts, "<?xml version=\"1.0\"?><fontconfig></fontconfig>");
        using var game = GameProcess.WithFonts(display: null, data.FullName, noFonts);

        (_, string[] complaints) = game.WaitForExit();
        Assert.Equal(2, complaints.Length);
        // The font complaint must come first of the two, although there is no display either.
        Assert.Contains("No font was found at all", complaints[0]);
        Assert.Contains("fonts-noto-cjk", complaints[0]);
        Assert.Contains(complaints[0], File.ReadAllText(Path.Combine(data.FullName, LogFile.Name)));
    }

    [Fact]
    public void With_no_display_it_says_so_in_one_line_that_is_also_logged()
    {
        using var game = new GameProcess(display: null, data.FullName);

        (int exitCode, string[] complaints) = game.WaitForExit();
        Assert.Contains("display", Assert.Single(complaints));
        Assert.Contains(complaints[0], File.ReadAllText(Path.Combine(data.FullName, LogFile.Name)));
        // Unlike the loss of a window during play, a start without a display counts as a failure.
        Assert.Equal(1, exitCode);
    }
}
