/*
 * Lays pooled mines for the hero or the enemies and sets them off against the other side. Touching
 * a victim lights the fuse; an untouched mine goes off after stayTime. The triggering flag tells
 * Update which of the two timers counts. CreateMine does not reset that flag: Recycle does, so a
 * mine has to go back to the pool through it.
 */
namespace Glasswing.Game;

/// <summary>A proximity mine of either side, with a short fuse. Left alone it goes off by itself.</summary>
public sealed class Mine : PoolObject
{
    private const float BlastRadius = 3f;
    private const float FuseSeconds = 0.5f;
    private const float LaserFuseSeconds = 0.1f;

    /// <summary>The look of a burning fuse.</summary>
    public Sprite? redTex;

    public bool isLaser;
    public ParticleEffect? laserEff;
    public SpriteRenderer myRender = null!;
    public bool triggering;
    public float triggerTimer;
    public float damage;
    public bool isPlayerPut;
    public float createTime;
    public float stayTime;

    private string Victim => isPlayerPut ? Tags.Enemy : Tags.Player;

    public static void CreateMine(
        Vector2 pos, float damage, bool playerPut, bool laser = false, bool igronMax = false, float scale = 1f, float stayTime = 10f)
    {
        // When the pool hands out no mine, none is laid and the caller is not told.
        if (ResourcesManager.minePool.GetObject(igronMax) is not Mine mine)
            return;
        string look = playerPut ? "Mine_Player" : "Mine_Enemy";
        mine.myRender.Sprite = ResourcesManager.GetSprite(look);
        mine.redTex = ResourcesManager.GetSprite(look + "_Red");
        mine.laserEff = playerPut && laser ? ParticleEffect.Attach("LaserMine", mine.Object) : null;
        // The laser effect replaces the sprite. Only a laser mine of the hero has one; others show
        // their sprite, which must be switched on again after a reuse.
        mine.myRender.Enabled = mine.laserEff == null;
        mine.Position = pos;
        mine.Object.Scaled(scale);
        (mine.damage, mine.isLaser, mine.isPlayerPut) = (damage, laser, playerPut);
        (mine.createTime, mine.stayTime) = (Clock.Now, stayTime);
    }

    public override void Recycle()
    {
        triggering = false;
        laserEff?.Recycle();
        laserEff = null;
        Object.Scaled(1f);
        base.Recycle();
    }

    protected override void OnCreate() => myRender = Object.Get<SpriteRenderer>();

    protected override void OnTriggerEnter(Collider other)
    {
        // Once the fuse burns, further touches are ignored, so they cannot restart it.
        if (triggering || other.Object.Tag != Victim)
            return;
        (triggering, triggerTimer) = (true, Clock.Now);
        myRender.Sprite = redTex;
        SoundManager.PlaySound("MineTrigger");
    }

    protected override void Update()
    {
        // The short fuse is for the hero's laser mines alone; an enemy's laser mine burns for the
        // usual 0.5 seconds.
        float fuse = isPlayerPut && isLaser ? LaserFuseSeconds : FuseSeconds;
        if (triggering ? Clock.Since(triggerTimer) > fuse : Clock.Since(createTime) > stayTime)
            GoOff();
    }

    private void GoOff()
    {
        if (isLaser)
            ResourcesManager.GetParticleEffect("LaserMineExplode", Position, scale: BlastRadius, igronPoolMax: true);
        else
            ResourcesManager.GetEffectShow("ef_explode_1", Position, scale: BlastRadius);
        // The blast is credited to the side that laid the mine, and the filter lets it reach only
        // the other side's bodies.
        new Blast(damage, DamageType.NONE, isPlayerPut ? Tags.Player : Tags.Enemy) { Reaches = hit => hit.Body!.Object.Tag == Victim }
            .InCircle(Position, BlastRadius);
        Recycle();
    }
}
