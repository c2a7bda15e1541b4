/*
 * Changes settings by keys and clicks, checks them in memory and in the profile file, and sends
 * the profile to cloud storage and back. OpenSettings starts the menu, with an edited profile if
 * asked, and reaches the page with one press of Q. Transfer clicks a button, waits for the closing
 * notice and dismisses it, so one transfer is over before the next begins.
 */
namespace Glasswing.Game.Tests;

public sealed class SettingMenuTests : HomeScreenTest
{
    [Fact]
    public void Every_row_changes_its_setting_and_the_saved_ones_survive_a_relaunch()
    {
        OpenSettings(profile => (profile.mainVolume, profile.joyViewDistance, profile.joyViewSensitivity) = (0.53f, 60f, 60f));
        // 0.53f lies just below 0.53, so a percentage cut off instead of rounded could read 52%.
        Assert.Equal("53%", Box("MainVolume").numberText.Value);
        foreach (string _ in SettingMenu.BoxNames)
            Press(Key.LeftArrow, Key.DownArrow);
        Press(Key.Return);

        Stage.OpenMainMenu();
        Assert.Equal((0.52f, 0.49f, 0.99f), (Profile.mainVolume, Profile.BGMVolume, Profile.soundVolume));
        Assert.Equal((true, false, false, true), (Profile.useActorVoice, Profile.cameraShake, Profile.autoAim, Profile.fixedJoy));
        // The 60 isn't kept: the sensitivity ends one below the 40 that the view distance has come
        // down to.
        Assert.Equal((40f, 39f), (Profile.joyViewDistance, Profile.joyViewSensitivity));
    }

    [Fact]
    public void The_defaults_are_written_and_free_the_sight_from_its_old_limit()
    {
        OpenSettings(profile => (profile.joyViewDistance, profile.joyViewSensitivity) = (20f, 20f));
        Click("Pages/Settings/Bg/JoySens/Plus");
        // With the view distance at 20 the click on Plus changes nothing; after the defaults the
        // same click reaches 31.
        Assert.Equal(20f, Profile.joyViewSensitivity);
        Click("Pages/Settings/Bg/Default");
        Click("Pages/Settings/Bg/JoySens/Plus");
        Assert.Equal((0.8f, 31f), (GameMaster.LoadGame().BGMVolume, Profile.joyViewSensitivity));
    }

    [Fact]
    public void A_download_restores_the_uploaded_profile_and_a_menu_to_match()
    {
        OpenSettings(profile => profile.coin = 777);
        Transfer("DownloadSave", "cloudSave_noFile");
        Transfer("UploadSave", "cloudSave_uploadOK");
        // Moves profile and menu away from what was uploaded, so that the download has something
        // to restore.
        Profile.coin = 1;
        Home.SetWeapon([.. Profile.weaponData.Take(3)]);

        Transfer("DownloadSave", "cloudSave_downloadOK");
        Assert.Equal((777ul, 777ul), (Profile.coin, GameMaster.LoadGame().coin));
        Assert.All(Home.selectWeapon, item => Assert.Equal(0, item.rareLevel));
    }

    [Fact]
    public void A_damaged_cloud_file_changes_nothing()
    {
        OpenSettings();
        byte[] sound = File.ReadAllBytes(GameMaster.ProfilePath);
        // The upload takes the file as it lies on disk, so cutting off 40 bytes damages the cloud
        // copy. The sound file is put back before the download.
        File.WriteAllBytes(GameMaster.ProfilePath, sound[..^40]);
        Transfer("UploadSave", "cloudSave_uploadOK");
        File.WriteAllBytes(GameMaster.ProfilePath, sound);
        Save held = Profile;

        Transfer("DownloadSave", "cloudSave_downloadFailed");
        Assert.Same(held, Profile);
        Assert.Equal(sound, File.ReadAllBytes(GameMaster.ProfilePath));
    }

    private static QGUINumberBox Box(string name) => Menu.Get<QGUINumberBox>("Pages/Settings/Bg/" + name);

    private void OpenSettings(Action<Save>? editProfile = null)
    {
        Stage.OpenMainMenu(editProfile);
        Press(Key.Q);
    }

    /// <summary>The answer may come from another thread. The limit only keeps a broken test from hanging.</summary>
    private void Transfer(string button, string notice)
    {
        Click("Pages/Settings/Bg/" + button);
        // Waits for exactly one box that is a hint, so other boxes don't count. On a timeout
        // SpinUntil just returns false and the text check below decides.
        SpinWait.SpinUntil(() =>
        {
            Stage.Step();
            return QGUIMessageBox.allBoxes is [{ isHint: true }];
        }, TimeSpan.FromMinutes(1));
        Assert.Equal(Language.label[notice], BoxText);
        Stage.Step();
        Press(Settings.key_Cancel);
        Assert.Null(BoxText);
    }
}
