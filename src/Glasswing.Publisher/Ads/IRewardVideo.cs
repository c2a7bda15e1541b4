namespace Glasswing.Publisher;

/// <summary>One rewarded video. It calls its listeners on the network's own thread.</summary>
public interface IRewardVideo : IDisposable
{
    void Load(IAdLoadListener listener);

    void Show(IAdInteractionListener listener);
}

/// <summary>Hears when an ad cannot be loaded.</summary>
public interface IAdLoadListener
{
    void OnError(int code, string message);
}

/// <summary>Hears how a shown ad ends.</summary>
public interface IAdInteractionListener
{
    void OnRewardVerify(bool verified);

    void OnClose();
}
