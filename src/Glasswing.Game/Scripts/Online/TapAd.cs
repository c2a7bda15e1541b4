/*
 * Starts the ad network and passes requests on to the ads given to Initialize. Once the network
 * reports that it is ready, permissions are requested and each ad loads, on the main thread.
 * ShowForReward then hands its action to the rewarded ad and shows it. The network is looked up
 * through Services.Current at each use, so inited speaks for the services now in place.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>Keeps a rewarded video loaded and shows it on request.</summary>
public static partial class TapAd
{
    private static List<Ad> allAds = [];

    /// <summary>
    /// The first rewarded ad in the list; null before Initialize, or if none was passed to it.
    /// </summary>
    public static RewardAd? reward => allAds.OfType<RewardAd>().FirstOrDefault();

    public static bool inited => Network.Inited;

    private static IAdNetwork Network => Services.Current.Ads;

    public static void Initialize(long id, string name, string key, string buildVersion, string tapClientId, string oaid, Ad[] ads)
    {
        allAds = [.. ads];
        var config = new AdConfig
        {
            MediaId = id,
            MediaName = name,
            MediaKey = key,
            MediaVersion = buildVersion,
            Channel = Services.Current.Settings.AdChannel,
            ClientId = tapClientId.Length > 0 ? tapClientId : null,
            DebugLog = true,
        };
        // Loading waits for this callback because a rewarded ad's Reload returns at once while
        // inited is false.
        Network.Init(config, new CustomController(oaid), () => MainThread.Post(() =>
        {
            Network.RequestPermissions();
            allAds.ForEach(ad => ad.Reload());
        }));
    }

    /// <summary>Shows the rewarded video. The action runs on the main thread, and only if the reward is earned.</summary>
    public static void ShowForReward(Action onReward)
    {
        // Replaces the action of any earlier request. Without a rewarded ad, both lines do nothing
        // and the action never runs.
        reward?.onReward = onReward;
        reward?.Show();
    }

    /// <summary>An ad in one placement.</summary>
    public abstract class Ad(int slotId)
    {
        public readonly int slotId = slotId;

        public abstract void Reload();

        public abstract void Show();
    }

    private sealed class CustomController(string oaid) : IAdPrivacy
    {
        public bool MayUseLocation => false;
        public bool MayUsePhoneState => true;
        public bool MayUseWifiState => true;
        public bool MayWriteExternalStorage => true;
        public bool MayReadAppList => true;
        public bool MayUseAndroidId => true;
        public string Imei => "";
        public string Oaid => oaid;
    }
}
