namespace Glasswing.Publisher;

/// <summary>Stands in for the ad network with the game's own card.</summary>
public sealed class LocalAdNetwork(LocalHost host) : IAdNetwork
{
    public bool Inited { get; private set; }

    public string ReadAdvertisingId() => "";

    public void Init(AdConfig config, IAdPrivacy privacy, Action onReady)
    {
        Inited = true;
        onReady();
    }

    public void RequestPermissions()
    {
    }

    public IRewardVideo CreateRewardVideo(AdRequest request) => new Card(host);

    private sealed class Card(LocalHost host) : IRewardVideo
    {
        public void Load(IAdLoadListener listener)
        {
        }

        public void Show(IAdInteractionListener listener) => host.ShowAd(watched =>
        {
            // A network calls back on a thread of its own. Waiting for ours keeps the reward on a frame that replays.
            var callbacks = new Thread(() =>
            {
                listener.OnRewardVerify(watched);
                listener.OnClose();
            });
            callbacks.Start();
            callbacks.Join();
        });

        public void Dispose()
        {
        }
    }
}
