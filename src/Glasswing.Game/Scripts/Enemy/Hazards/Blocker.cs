namespace Glasswing.Game;

/// <summary>One block of a <see cref="BlockerWall"/>. It does no harm, but stops the hero and the hero's shots.</summary>
public sealed class Blocker : Hazard
{
    private const float FullHitPoints = 5f;
    private const float UntouchedSeconds = 30f;

    public float hp = FullHitPoints;
    public BlockerWall? parent;

    /// <summary>When it was made or last hit.</summary>
    public float lastUpdateTime;

    public BoxCollider myCollider = null!;
    public SpriteRenderer myRender = null!;

    private ParticleEffect? arrival;

    protected override float HitPoints => hp;

    /// <summary>Marks its place first, and is neither seen nor felt until the mark has played out.</summary>
    public void CallShow()
    {
        myCollider.Enabled = myRender.Enabled = false;
        arrival = ParticleEffect.Attach("EnemyTransfer", Object)!;
        arrival.onComplete = Arrive;
    }

    public void SetTexture(string name) => myRender.Sprite = ResourcesManager.GetSprite(name);

    public override void Recycle()
    {
        arrival?.Recycle();
        hp = FullHitPoints;
        Object.Detach();
        parent?.CheckRemove(this);
        parent = null;
        base.Recycle();
    }

    protected override void OnCreate() => (myCollider, myRender) = (Object.Get<BoxCollider>(), Object.Get<SpriteRenderer>());

    protected override void Update()
    {
        if (Clock.Since(lastUpdateTime) > UntouchedSeconds)
            Recycle();
    }

    protected override float TakeHit(float damage, DamageType damageType)
    {
        lastUpdateTime = Clock.Now;
        hp -= damage;
        Defence.PlayHitSound(1f);
        return 1f;
    }

    protected override void Break(bool byPlayer) => ResourcesManager.GetEffectShow("ef_smallexplode_2", Position, scale: 0.7f);

    private void Arrive()
    {
        arrival = null;
        myCollider.Enabled = myRender.Enabled = true;
    }
}
