namespace Glasswing.Game;

/// <summary>A slow knight with long bursts, which never backs off and keeps changing its defence.</summary>
public sealed class ArmorKnight : Knight
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new ArmorKnight(Dtype), "armor_knight", Family, odds: 25f, tier: 8, corpsePieces: 8, summoned: 2,
        wiki: new(8, 4000));

    public ArmorKnight(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score, relicDropRate) = (15f, 4f, 100, 0.2f);

    protected override (int Shots, float Interval, float BulletSpeed) Burst => (10, 0.1f, 0.2f);

    public override void AI_Update()
    {
        CycleDefence(openSeconds: 5f, invincibleSeconds: 1f);
        base.AI_Update();
    }

    protected override void AfterDash() => status = Chasing;
}
