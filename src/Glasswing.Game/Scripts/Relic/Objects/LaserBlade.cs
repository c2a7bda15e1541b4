/*
 * Launches pooled blades on circles round the hero and hurts the enemies they touch. Create sets
 * up a blade and adds it to the shared list, whose length decides how strong the next one is;
 * OnDisable takes it out. Update recycles a blade whose time is up, or else advances currRotat,
 * which Place turns into a position.
 */
namespace Glasswing.Game;

/// <summary>Whirls round the hero. Each further blade hits harder and lives shorter, and every touch buys a second.</summary>
public sealed class LaserBlade : PoolObject
{
    private const int LongestLife = 120;

    public static readonly List<LaserBlade> blades = [];

    public float createTime;

    /// <summary>Degrees a second round the hero.</summary>
    public float rotateSpeed;

    public float distance;
    public float lifeTime;
    public float baseDamage = 5f;
    public float currRotat;

    public static void Create()
    {
        // With no live blade the new one does 1 damage for 120 seconds; with three, strain is 9,
        // giving 19 damage for 111 seconds. Eleven live blades make 121, and no more are created.
        int strain = blades.Count * blades.Count;
        if (strain >= LongestLife)
            return;
        LaserBlade blade = ResourcesManager.laserBladePool.Take<LaserBlade>();
        blade.createTime = Clock.Now;
        // Either way round, a full circle takes between 0.18 and 0.6 seconds.
        blade.rotateSpeed = Rng.Game.Range(600, 2000) * (Rng.Game.Range(0, 2) == 0 ? -1 : 1);
        blade.distance = Rng.Game.Range(6f, 12f);
        blade.currRotat = Rng.Game.Range(0, 360);
        blade.baseDamage = 2 * strain + 1;
        blade.lifeTime = LongestLife - strain;
        blades.Add(blade);
        // Placing comes before the two resets, so that neither sweep nor trail starts from where
        // the pooled blade was last.
        blade.Place();
        blade.Object.Get<Collider>().ResetSweep();
        blade.Object.Get<TrailRenderer>("Trail").Clear();
    }

    protected override void Update()
    {
        if (Clock.Since(createTime) > lifeTime)
        {
            Recycle();
            return;
        }
        currRotat = Tools.AnglePositive(currRotat + rotateSpeed * Clock.Delta);
        Place();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Enemy)
            return;
        (Player player, Vector2 struckAt) = (Director.player, other.Position);
        IDestroible? enemy = DestroibleManager.GetComp(other.Object);
        // struckAt was read before this attack, so the laser mine lies where the enemy was
        // touched, whatever its death does to the object.
        bool killed = enemy?.GetAttack(baseDamage * player.damageAddtion_laser, DamageType.LASER, Tags.Player) == true;
        if (killed && player.Holds(RelicType.CREATIONLASER))
            RelicFunctions.LayLaserMine(struckAt);
        lifeTime += 1f;
    }

    protected override void OnDisable()
    {
        blades.Remove(this);
        base.OnDisable();
    }

    private void Place()
    {
        Position = Director.player.Position + Tools.PosByAngleAndDistance(currRotat, distance);
        Transform.Angle = currRotat + 90f;
    }
}
