namespace Glasswing.Game;

/// <summary>Closes in, swells, and blows up. Shot first, it makes a smaller blast.</summary>
public sealed class SuicideWorm : Worm
{
    public static readonly OrdinaryKind Kind = OrdinaryKind.Of(
        Dtype => new SuicideWorm(Dtype), "suicide_excavator", Family, odds: 25f, tier: 1, corpsePieces: 6, summoned: null,
        wiki: new(1, 2500));

    private const float FuseDistance = 3f;

    public bool suiciding;
    public ParticleEffect? boomEff;

    public SuicideWorm(DefenceType Dtype) : base(Dtype) => (baseHP, attack, speed, score, dieingEffectScale) = (2f, 5f, 6f, 15, 3f);

    public override void AI_Update()
    {
        if (suiciding)
            return;
        Pursue();
        if (DistanceFromTarget() < FuseDistance)
            LightFuse();
    }

    /// <summary>Once the fuse is lit its animation must run to the end, whatever defence an affix brings.</summary>
    public override void ChangeDefenceType(DefenceType changeTo)
    {
        if (suiciding)
            defenceType = changeTo;
        else
            base.ChangeDefenceType(changeTo);
    }

    public override void OnDead(string killedBy)
    {
        if (boomEff?.Object.Parent == script.Object)
            boomEff.Recycle();
        Explode(killedBy == Tags.Enemy ? 5f : 3f);
    }

    private void LightFuse()
    {
        suiciding = true;
        spine.Play(0, "boom_suicide_excavator_5", loop: false).OnComplete = Suicide;
        boomEff = ParticleEffect.Attach("BOOM", script.Object);
        SoundManager.PlaySound("ExplodeAlert");
    }
}
