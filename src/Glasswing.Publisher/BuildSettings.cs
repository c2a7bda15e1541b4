namespace Glasswing.Publisher;

/// <summary>The build's addresses, IDs and keys, each overridden by a <c>GLASSWING_*</c> variable. Never log them.</summary>
public sealed class BuildSettings(Func<string, string?> variable)
{
    public string VersionServer => Address("VERSION_SERVER");
    public string GiftServer => Address("GIFT_SERVER");
    public string CloudServer => Address("CLOUD_SERVER");
    public string CommunityLink => Text("COMMUNITY_LINK", "");
    public string StoreId => Text("STORE_ID", "glasswing");
    public string ClientId => Text("CLIENT_ID", "glasswinglocal0001");

    /// <summary>A secret, so it has no built-in value. The local stand-in needs none.</summary>
    public string ClientToken => Text("CLIENT_TOKEN", "");

    /// <inheritdoc cref="ClientToken"/>
    public string AdMediaKey => Text("AD_MEDIA_KEY", "");

    public int AdMediaId => Number("AD_MEDIA_ID", 1000001);
    public int AdSpaceId => Number("AD_SPACE_ID", 1000002);
    public string AdChannel => Text("AD_CHANNEL", "local");

    public static BuildSettings FromEnvironment() => new(Environment.GetEnvironmentVariable);

    private string Text(string name, string standard) => variable("GLASSWING_" + name) is { Length: > 0 } set ? set : standard;

    private string Address(string name) => Text(name, LocalWeb.Address).TrimEnd('/');

    private int Number(string name, int standard) => int.TryParse(Text(name, ""), out int set) ? set : standard;
}
