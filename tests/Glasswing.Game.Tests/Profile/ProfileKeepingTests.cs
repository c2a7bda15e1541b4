/*
 * Checks how GameMaster opens, loads and saves the profile file, and what it keeps when one of
 * these fails. GameMaster.saveData is the session in memory, while LoadGame reads the file again,
 * so comparing them shows which side holds a value. OpenProfile decides whether later saves may
 * touch the file.
 */
namespace Glasswing.Game.Tests;

public sealed class ProfileKeepingTests : DataFolderTest
{
    private static string ProfilePath => GameMaster.ProfilePath;

    [Fact]
    public void A_fresh_profile_is_written_at_once_and_gets_each_built_in_item_once()
    {
        GameMaster.OpenProfile();
        Assert.Equal(3, GameMaster.LoadGame().weaponData.Count);

        GameMaster.saveData.weaponData.Add(new RelicWeaponData(1, le: 36));
        // Owning a 36 from elsewhere does not stop the reward, hence two of them; the second call
        // adds nothing.
        GameMaster.RewardWeapon();
        GameMaster.RewardWeapon();
        Assert.Equal([17, 18, 19, 36, 36, 37, 38], GameMaster.saveData.weaponData.Select(item => item.legenIndex));
    }

    [Fact]
    public void A_profile_of_the_first_version_keeps_its_heroes()
    {
        GameMaster.saveData.saveVersion = 0;
        GameMaster.SaveGame();

        Save loaded = GameMaster.LoadGame();

        Assert.Equal(["CHARA_Reed", "CHARA_Valen"], loaded.unLockTag[^2..]);
        Assert.Equal(1, loaded.saveVersion);
    }

    [Fact]
    public void Unreadable_files_are_each_set_aside()
    {
        // Two files, so that setting the second aside must not overwrite the first.
        foreach (string junk in new[] { "first", "second" })
        {
            File.WriteAllText(ProfilePath, junk);
            GameMaster.OpenProfile();
        }

        Assert.Equal(["first", "second"], Directory.GetFiles(GameMaster.saveDataPath, "Save.u*").Select(File.ReadAllText).Order());
        Assert.Equal("player1", GameMaster.LoadGame().name);
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_overwritten()
    {
        File.WriteAllBytes(ProfilePath, ProfileWriter.Write(new Save { coin = 77 }));
        // The open handle shares nothing, so a good file cannot be read; until a later OpenProfile
        // succeeds, saving is refused to keep its 77 coins.
        using (File.Open(ProfilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            GameMaster.OpenProfile();

        Assert.False(GameMaster.TrySaveGame());
        GameMaster.OpenProfile();
        Assert.Equal(77ul, GameMaster.saveData.coin);
        Assert.True(GameMaster.TrySaveGame());
    }

    [Fact]
    public void A_failed_write_is_logged_and_loses_neither_the_file_nor_the_session()
    {
        List<string> log = [];
        Log.Sink = log.Add;
        GameMaster.OpenProfile();
        // A folder in the place of the .new file makes the write fail.
        Directory.CreateDirectory(ProfilePath + ".new");

        GameMaster.saveData.coin = 500;
        GameMaster.SaveGame();

        Assert.Contains("not written", Assert.Single(log));
        Assert.Equal(0ul, GameMaster.LoadGame().coin);
        // The unsaved 500 in memory must win over the 0 in the file.
        GameMaster.OpenProfile();
        Assert.Equal(500ul, GameMaster.saveData.coin);
    }
}
