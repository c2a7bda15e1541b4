namespace Glasswing.Publisher;

/// <summary>The logged-in player's saves on the platform's servers.</summary>
public interface ICloudSaves
{
    Task<IReadOnlyList<CloudSave>> List();

    Task<CloudSave> Upload(string name, string summary, DateTime modifiedAt, string localPath);

    Task Delete(CloudSave save);
}

/// <summary>A stored save. Its file is fetched from <paramref name="FileUrl"/> over HTTP.</summary>
public sealed record CloudSave(string Id, string Name, string Summary, DateTime ModifiedAt, string FileUrl);
