/*
 * Holds one rewarded video at a time and requests another after each close. Reload disposes of the
 * old video and loads a new one, Show plays it, and InteractionListener posts the reward and the
 * next Reload to the main thread. Until the ad network is inited, both calls do nothing.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

public static partial class TapAd
{
    /// <summary>A video that pays for being watched to its end. Closing one loads the next.</summary>
    public sealed class RewardAd(int slotId) : Ad(slotId)
    {
        public Action? onReward;

        private IRewardVideo? thisAd;
        /// <summary>
        /// Kept so that the Reload without arguments, which runs after a close, asks for the same
        /// reward again.
        /// </summary>
        private string? lastRewardName;
        private int lastRewardCount;

        public override void Reload() => Reload(lastRewardName, lastRewardCount);

        public void Reload(string? rewardName, int rewardCount)
        {
            if (!inited)
                return;
            thisAd?.Dispose();
            lastRewardName = rewardName;
            lastRewardCount = rewardCount;
            thisAd = Network.CreateRewardVideo(new AdRequest(slotId, Extra: "{}", rewardName, rewardCount, UserId: "123"));
            thisAd.Load(new LoadListener());
        }

        public override void Show()
        {
            if (!inited)
                return;
            // With no video requested yet, this call only starts loading one; nothing is shown
            // until Show is called again.
            if (thisAd == null)
                Reload();
            else
                thisAd.Show(new InteractionListener(this));
        }

        private sealed class LoadListener : IAdLoadListener
        {
            public void OnError(int code, string message) => Log.Write($"TapRewardError: {code}: {message}");
        }

        private sealed class InteractionListener(RewardAd adController) : IAdInteractionListener
        {
            public void OnRewardVerify(bool verified)
            {
                // The posted action reads onReward when it runs, not when the video is verified.
                if (verified)
                    MainThread.Post(() => adController.onReward?.Invoke());
            }

            public void OnClose() => MainThread.Post(adController.Reload);
        }
    }
}
