namespace Glasswing.Publisher;

/// <summary>The publisher's ad network.</summary>
public interface IAdNetwork
{
    bool Inited { get; }

    string ReadAdvertisingId();

    /// <summary><paramref name="onReady"/> may be called on any thread.</summary>
    void Init(AdConfig config, IAdPrivacy privacy, Action onReady);

    void RequestPermissions();

    IRewardVideo CreateRewardVideo(AdRequest request);
}

/// <summary>What the network is started with. Not a record, so that printing it cannot show the key.</summary>
public sealed class AdConfig
{
    public required long MediaId { get; init; }
    public required string MediaName { get; init; }
    public required string MediaKey { get; init; }
    public required string MediaVersion { get; init; }
    public required string Channel { get; init; }
    public string? ClientId { get; init; }
    public bool DebugLog { get; init; }
}

/// <summary>Asks for one ad in one placement.</summary>
public sealed record AdRequest(int SpaceId, string Extra, string? RewardName, int RewardCount, string UserId);
