/*
 * Checks the message box that the player gets when the profile cannot be written, opened or read,
 * and that a lasting trouble is not told again. The failures are real ones on disk: a folder in
 * the file's place, a locked file, or junk text. Press closes the box, and later steps must leave
 * BoxText null until the state changes.
 */
namespace Glasswing.Game.Tests;

/// <summary>What the player is told when the profile cannot be kept or read.</summary>
public sealed class ProfileNoticeTests : HomeScreenTest
{
    private static string ProfilePath => GameMaster.ProfilePath;

    [Fact]
    public void A_write_that_fails_is_told_once_the_game_goes_on_and_the_next_good_write_says_so()
    {
        Stage.StartRun(EmptyField);
        File.Delete(ProfilePath);
        // A folder with something in it stands where the file belongs, so the write cannot replace
        // it.
        Directory.CreateDirectory(Path.Combine(ProfilePath, "inside"));

        Director.coin = 70;
        Director.CurrentDirector.EndGameImmediately();
        Stage.Step(2);
        Assert.StartsWith(Language.label["profile_notKept_folder"], BoxText);
        Press(Settings.key_Confirm);
        Assert.Null(BoxText);

        Stage.LeaveResult();
        Assert.Null(BoxText);
        Assert.Equal(70ul, Profile.coin);

        Directory.Delete(ProfilePath, recursive: true);
        Stage.StartRun(EmptyField);
        Director.coin = 5;
        Director.CurrentDirector.EndGameImmediately();
        Stage.Step(2);
        Assert.StartsWith(Language.label["profile_keptAgain"], BoxText);
        // 70 from the unwritten run and 5 from this one: the first good write brings both.
        Assert.Equal(75ul, GameMaster.LoadGame().coin);
    }

    [Fact]
    public void A_profile_that_cannot_be_opened_is_told_at_once_and_left_as_it_is()
    {
        Directory.CreateDirectory(GameMaster.saveDataPath);
        byte[] stored = ProfileWriter.Write(new Save { coin = 77 });
        File.WriteAllBytes(ProfilePath, stored);

        using (File.Open(ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Stage.OpenMainMenu();

        Assert.StartsWith(Language.label["profile_notKept_unopened"], BoxText);
        // The stored 77 coins must not give way to a fresh profile.
        Assert.Equal(stored, File.ReadAllBytes(ProfilePath));
    }

    [Fact]
    public void An_unreadable_profile_is_set_aside_and_the_player_is_told_once_where_it_is()
    {
        Directory.CreateDirectory(GameMaster.saveDataPath);
        File.WriteAllText(ProfilePath, "not a profile");

        Stage.OpenMainMenu();

        string aside = ProfilePath + ".unreadable-1";
        Assert.Equal("not a profile", File.ReadAllText(aside));
        Assert.Equal($"{Language.label["profile_setAside"]}\n<size=55%>{aside}</size>", BoxText);
        Press(Settings.key_Confirm);
        Assert.Null(BoxText);

        // Another run is played and left on the fresh profile, and the old notice must not come
        // back.
        Stage.StartRun(EmptyField);
        Director.CurrentDirector.EndGameImmediately();
        Stage.LeaveResult();
        Assert.Null(BoxText);
    }
}
