using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>The publisher's services that this build talks to: the local stand-in, unless others are put in its place.</summary>
public sealed record Services(BuildSettings Settings, IPlatform Platform, IAdNetwork Ads, WebRequests Web)
{
    static Services() => GameLoop.WasReset += () => Current = Local(BuildSettings.FromEnvironment());

    /// <summary>Changing services forgets the login and all else that came from the old ones, once their writes are done.</summary>
    public static Services Current
    {
        get => field ??= Local(BuildSettings.FromEnvironment());
        set
        {
            LocalWriters.Finish();
            field = value;
            TapSharp.Forget();
        }
    }

    public static Services Local(BuildSettings settings)
    {
        var host = new LocalHost(() => Application.DataFolder, Log.Write, AchievementPage.Open, AdCard.Open);
        var web = new WebRequests(new LocalWeb(host, settings.ClientId), WebRequests.StandardTimeout);
        return new Services(settings, new LocalPlatform(host, Achievements.All), new LocalAdNetwork(host), web);
    }
}
