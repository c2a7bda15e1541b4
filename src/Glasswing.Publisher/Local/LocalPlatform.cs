namespace Glasswing.Publisher;

/// <summary>
/// Stands in for the platform with one local player. Its tasks are done when returned, so runs replay exactly. It holds the
/// achievements that it is given, as a platform holds those that a game's makers set up on it.
/// </summary>
public sealed class LocalPlatform(LocalHost host, IEnumerable<AchievementGoal> achievements) : IPlatform
{
    private static readonly PlatformUser Player = new("local", "local", "本地飞行员 Local Pilot");

    public IAchievements Achievements { get; } = new LocalAchievements(host, achievements);
    public ILeaderboards Leaderboards { get; } = new LocalLeaderboards(host);
    public ICloudSaves CloudSaves { get; } = new LocalCloudSaves(host);
    public ICompliance? Compliance => null;

    public void Start(PlatformConfig config)
    {
    }

    public Task<PlatformUser?> GetCurrentUser() => Task.FromResult<PlatformUser?>(null);

    public Task<PlatformUser> Login() => Task.FromResult(Player);

    public void SetAnalyticsUser(string userName, string? nickname)
    {
    }

    public Task UpdateGame(string storeId) =>
        Task.FromException(new NotSupportedException("This build has no store to fetch a newer release from."));
}
