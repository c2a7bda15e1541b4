namespace Glasswing.Game;

// Copying the profile to the cloud save and back.
public sealed partial class SettingMenu
{
    /// <summary>Uploads the profile file as it was last written.</summary>
    public void UploadSave()
    {
        QGUIMessageBox wait = QGUIMessageBox.CreateWait(Language.label["cloudSave_uploading"]);
        TapSharp.SaveCloudSave(GameMaster.ProfilePath, result =>
            Report(wait, result == TapSharp.CloudDone ? "cloudSave_uploadOK" : "cloudSave_uploadFailed"));
    }

    public void DownloadSave()
    {
        QGUIMessageBox wait = QGUIMessageBox.CreateWait(Language.label["cloudSave_downloading"]);
        TapSharp.LoadCloudSave(result =>
        {
            if (result == TapSharp.CloudDone)
                ReadCloudSave(wait);
            else
                Report(wait, result == TapSharp.CloudEmpty ? "cloudSave_noFile" : "cloudSave_downloadFailed");
        });
    }

    private static void Report(QGUIMessageBox wait, string label, Action? onRead = null)
    {
        wait.Confirm();
        QGUIMessageBox notice = QGUIMessageBox.Create(Language.label[label]);
        notice.confirmAct = notice.cancelAct = onRead;
    }

    private void ReadCloudSave(QGUIMessageBox wait) => TapSharp.DownloadCloudSave(downloaded =>
    {
        if (downloaded == null)
        {
            Report(wait, "cloudSave_downloadFailed");
            return;
        }
        GameMaster.saveData = downloaded;
        GameMaster.SaveGame();
        TakeEffect();
        Report(wait, "cloudSave_downloadOK", RenewMainMenu);
    });

    /// <summary>Its pages hold the old profile's locks, and a loadout of items that may be gone.</summary>
    private void RenewMainMenu()
    {
        Object.Root.Destroy();
        ResourcesManager.GetPrefab("MainMenu").Instantiate();
    }
}
