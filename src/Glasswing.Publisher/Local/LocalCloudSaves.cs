/*
 * Keeps all cloud saves, with the bytes of their files, in one stored list that each change reads
 * and writes back whole. Upload gives a save the address by which FileAt later finds its bytes.
 */
namespace Glasswing.Publisher;

/// <summary>Cloud saves kept in the data folder. <see cref="LocalWeb"/> serves their files.</summary>
internal sealed class LocalCloudSaves(LocalHost host) : ICloudSaves
{
    private readonly LocalStore<List<Stored>> store = new(host, "cloud-saves");

    public Task<IReadOnlyList<CloudSave>> List() =>
        Task.FromResult<IReadOnlyList<CloudSave>>([.. store.Read().Select(stored => stored.Save)]);

    public Task<CloudSave> Upload(string name, string summary, DateTime modifiedAt, string localPath)
    {
        string id = Guid.NewGuid().ToString("N");
        var save = new CloudSave(id, name, summary, modifiedAt, $"{LocalWeb.Address}/saves/{id}");
        // The file is read before anything is written, so a missing one throws and leaves the list
        // as it was.
        store.Write([.. store.Read(), new Stored(save, File.ReadAllBytes(localPath))]);
        return Task.FromResult(save);
    }

    public Task Delete(CloudSave save)
    {
        store.Write([.. store.Read().Where(stored => stored.Save.Id != save.Id)]);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Compares the whole address, not just the ID, and gives null when no save has it.
    /// </summary>
    public byte[]? FileAt(Uri url) => store.Read().Find(stored => stored.Save.FileUrl == url.AbsoluteUri)?.File;

    internal sealed record Stored(CloudSave Save, byte[] File);
}
