using Glasswing.Publisher;

namespace Glasswing.Game;

// The player's one cloud save.
public static partial class TapSharp
{
    public const int CloudDone = 1;
    public const int CloudFailed = 0;
    public const int CloudEmpty = -1;

    /// <summary>The save found by the last listing or made by the last upload.</summary>
    public static CloudSave? cloudSave { get; private set; }

    private static ICloudSaves CloudSaves =>
        currentUser != null ? Platform.CloudSaves : throw new InvalidOperationException("Nobody is logged in.");

    /// <summary>Finds the newest cloud save and keeps it in <see cref="cloudSave"/>.</summary>
    public static void LoadCloudSave(Action<int> callback) => Await(() => CloudSaves.List(), saves =>
    {
        cloudSave = saves.MaxBy(save => save.ModifiedAt) ?? cloudSave;
        callback(saves.Count > 0 ? CloudDone : CloudEmpty);
    }, _ => callback(CloudFailed));

    /// <summary>Uploads the file, and only then deletes the older saves: a failed upload loses nothing.</summary>
    public static void SaveCloudSave(string localPath, Action<int> callback) =>
        Await(() => CloudSaves.Upload("save", "save", DateTime.Now, localPath), uploaded =>
        {
            cloudSave = uploaded;
            Await(() => DeleteAllBut(uploaded), _ => callback(CloudDone), _ => callback(CloudDone));
        }, _ => callback(CloudFailed));

    /// <summary>Fetches the file of <see cref="cloudSave"/>. The callback gets null unless a readable profile arrives.</summary>
    public static void DownloadCloudSave(Action<Save?> callback) => Await(async () =>
    {
        byte[]? file = await Services.Current.Web.Get(cloudSave!.FileUrl, ProfileReader.MaxBytes).ConfigureAwait(false);
        if (file == null)
            return null;
        Save profile = ProfileReader.Read(file);
        if (ProfileMending.Mend(profile) is { Count: > 0 } mended)
            Log.Write($"The cloud save held values that the game cannot make, now mended: {string.Join(", ", mended)}.");
        return profile;
    }, callback, _ => callback(null));

    private static async Task<CloudSave> DeleteAllBut(CloudSave kept)
    {
        foreach (CloudSave save in await CloudSaves.List())
        {
            if (save.Id != kept.Id)
                await CloudSaves.Delete(save);
        }
        return kept;
    }
}
