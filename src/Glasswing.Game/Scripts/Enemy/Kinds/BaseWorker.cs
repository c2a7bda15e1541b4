/*
 * Sets only stats and a spawn entry; by Worker's defaults it fires within 10 units and flees below
 * 2.
 */
namespace Glasswing.Game;

/// <summary>The plain worker.</summary>
public sealed class BaseWorker : Worker
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new BaseWorker(Dtype), "basic_worker", Family, odds: 50f, tier: 3, corpsePieces: 14, summoned: 3,
        wiki: new(3, 2500));

    public BaseWorker(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (2f, 6f, 30);
}
