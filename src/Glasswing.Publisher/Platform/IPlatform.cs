namespace Glasswing.Publisher;

/// <summary>The publisher's platform: accounts, and what it keeps for each player.</summary>
public interface IPlatform
{
    IAchievements Achievements { get; }
    ILeaderboards Leaderboards { get; }
    ICloudSaves CloudSaves { get; }

    /// <summary>The real-name and play-time check, on devices where it applies.</summary>
    ICompliance? Compliance { get; }

    void Start(PlatformConfig config);

    /// <summary>The login kept from an earlier launch, if any.</summary>
    Task<PlatformUser?> GetCurrentUser();

    /// <exception cref="PlatformException">The platform refused, or the player cancelled.</exception>
    Task<PlatformUser> Login();

    void SetAnalyticsUser(string userName, string? nickname);

    /// <summary>Updates the game, or opens its store page when that is not possible. Fails when there is no store.</summary>
    Task UpdateGame(string storeId);
}

/// <summary>What the platform is started with. Not a record, so that printing it cannot show the token.</summary>
public sealed class PlatformConfig
{
    public required string ClientId { get; init; }
    public required string ClientToken { get; init; }
    public required string ServerUrl { get; init; }
    public required string Region { get; init; }
    public required string AnalyticsChannel { get; init; }
}

/// <summary>A player's account.</summary>
public sealed record PlatformUser(string ObjectId, string UserName, string? Nickname);
