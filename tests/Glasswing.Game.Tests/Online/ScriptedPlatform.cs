/*
 * Stands in for the publisher's platform and is its own achievements, cloud saves and compliance
 * service. Install puts it into Services.Current; leaderboards and, while no error is set, login
 * and user lookup go on to the platform it replaced. Noted calls meet in Note, which throws for
 * the name in Failing and otherwise adds it to Calls.
 */
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

/// <summary>A platform that notes what it is told and fails where a test says.</summary>
internal sealed class ScriptedPlatform : IPlatform, IAchievements, ICloudSaves, ICompliance
{
    /// <summary>
    /// Taken while the object is built, before Install replaces the platform; read later, it would
    /// be this object and Login would call itself.
    /// </summary>
    private readonly IPlatform local = Services.Current.Platform;

    public List<string> Calls { get; } = [];
    public List<CloudSave> Saves { get; } = [];
    public string? Failing { get; set; }
    public Exception? LoginError { get; set; }
    public Exception? CurrentUserError { get; set; }
    public int? ComplianceCode { get; set; }

    public IAchievements Achievements => this;
    public ILeaderboards Leaderboards => local.Leaderboards;
    public ICloudSaves CloudSaves => this;
    public ICompliance? Compliance => ComplianceCode == null ? null : this;

    public static ScriptedPlatform Install()
    {
        var platform = new ScriptedPlatform();
        Services.Current = Services.Current with { Platform = platform };
        return platform;
    }

    public Task<PlatformUser?> GetCurrentUser() =>
        CurrentUserError == null ? local.GetCurrentUser() : Task.FromException<PlatformUser?>(CurrentUserError);

    public Task<PlatformUser> Login() => LoginError == null ? local.Login() : Task.FromException<PlatformUser>(LoginError);

    public void Start(PlatformConfig config) { }

    public void SetAnalyticsUser(string userName, string? nickname) { }

    public void InitData() { }

    public Task UpdateGame(string storeId) => Note("update");

    public void Reach(string id) => Note(id);

    /// <summary>
    /// Three steps of Roll are noted as "Roll+3", so Failing has to name the count too.
    /// </summary>
    public void GrowSteps(string id, uint steps) => Note($"{id}+{steps}");

    public void ShowPage() => Note("page");

    public void Check(string gameId, string userId, bool showSwitchAccount, Action<int> onResult) => onResult(ComplianceCode!.Value);

    public void EnterGame() => Note("enter");

    public async Task<IReadOnlyList<CloudSave>> List()
    {
        await Note("list");
        // A copy, so that a caller can delete saves while it goes through the list.
        return [.. Saves];
    }

    public async Task<CloudSave> Upload(string name, string summary, DateTime modifiedAt, string localPath)
    {
        await Note("upload");
        Saves.Add(new CloudSave("new", name, summary, modifiedAt, ""));
        return Saves[^1];
    }

    public Task Delete(CloudSave save) => Task.FromResult(Saves.Remove(save));

    private Task Note(string call)
    {
        // A failing call is not recorded, as the throw comes first. In List and Upload it reaches
        // the caller through the task, in Reach directly.
        if (call == Failing)
            throw new PlatformException(500, "down");
        Calls.Add(call);
        return Task.CompletedTask;
    }
}
