namespace Glasswing.Game;

/// <summary>Where the player picks the relics for the next run.</summary>
public sealed class RelicMenu : Component
{
    private const ulong SurchargePerSlot = 100;

    /// <summary>The relics' prices, and a surcharge that grows with each slot.</summary>
    public static ulong MathCost(List<RelicType> tl)
    {
        ulong cost = 0;
        for (int slot = 0; slot < tl.Count; slot++)
            cost += RelicData.price[tl[slot]] + SurchargePerSlot * (ulong)slot;
        return cost;
    }
}
