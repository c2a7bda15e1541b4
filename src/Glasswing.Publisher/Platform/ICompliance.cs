namespace Glasswing.Publisher;

/// <summary>The platform's real-name and play-time check.</summary>
public interface ICompliance
{
    const int MayPlay = 500;
    const int Minor = 1030;

    /// <summary>Checks a platform account. The result code may arrive on any thread.</summary>
    void Check(string gameId, string userId, bool showSwitchAccount, Action<int> onResult);

    void EnterGame();
}
