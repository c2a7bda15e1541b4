namespace Glasswing.Game;

/// <summary>Calls in every coin in play.</summary>
public sealed class CoinStorm : GuardedRelic
{
    protected override bool Fire(Firing firing)
    {
        Coin.activtingCoins.ForEach(coin => coin.justMag = true);
        return true;
    }
}
