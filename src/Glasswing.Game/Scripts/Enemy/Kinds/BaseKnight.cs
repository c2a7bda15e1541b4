/*
 * Sets only stats and a spawn entry; Knight's defaults drive the step, with bursts of 5 shots 0.3
 * seconds apart.
 */
namespace Glasswing.Game;

/// <summary>The plain knight.</summary>
public sealed class BaseKnight : Knight
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new BaseKnight(Dtype), "basic_knight", Family, odds: 50f, tier: 6, corpsePieces: 8, summoned: 0,
        wiki: new(6, 3000));

    public BaseKnight(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (8f, 6f, 80);
}
