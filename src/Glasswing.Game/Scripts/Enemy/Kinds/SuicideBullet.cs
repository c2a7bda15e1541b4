namespace Glasswing.Game;

/// <summary>A living missile that can be shot down. It flies along its local -x axis, straight at first and then homing.</summary>
public sealed class SuicideBullet : SpineEnemy
{
    public static readonly EnemyKind Kind = EnemyKind.Of<SuicideBullet>("bugbullet");

    private const float TurnPerStep = 10f;
    private const float BurstDistance = 1.5f;

    public float timer = Clock.Now;
    public float lockingTime = Rng.Game.Range(1.5f, 2f);
    public ParticleEffect trail = null!;

    /// <param name="Dtype">Taken like every kind's, and ignored: it never has a defence.</param>
    public SuicideBullet(DefenceType Dtype)
    {
        (baseHP, attack, speed, score) = (0.1f, 5f, 5f, 5);
        (size, colliderSize) = (new Vector2(1.5f), new Rect(0f, 0f, 0.8f, 0.5f));
        (dieingEffectScale, callDieRelic) = (3f, false);
    }

    /// <summary>Puts one on the field, aimed at the target.</summary>
    public static SuicideBullet Launch(Vector2 from)
    {
        var bullet = new SuicideBullet(DefenceType.NULL);
        Director.monsterGenerator.CreateEnemy(bullet, from);
        bullet.SetTargetAngle();
        return bullet;
    }

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        SetSpineObject();
        SetCollider();
        EnemyBaseSetUp(hpScale, elites);
        spine.Play(0, "bugbullet_original", loop: true);
        trail = ParticleEffect.Attach("WormTrail", script.Object)!;
        myEff.Add(trail);
    }

    public void SetTargetAngle() => TurnTo(AngleFromTarget() - 90f);

    public void TurnTo(float rotation)
    {
        script.Transform.Angle = rotation;
        trail.ClearTrail();
    }

    public override void AI_Update()
    {
        Transform body = script.Transform;
        if (Clock.Since(timer) >= lockingTime)
            body.Angle = Angles.TurnToward(body.Angle, AngleFromTarget() - 90f, TurnPerStep);
        Position -= Tools.Deg2Vec(body.Angle) * (speed * Clock.Step);
        if (DistanceFromTarget() < BurstDistance)
            Suicide();
    }

    public override void Repos()
    {
        base.Repos();
        trail.ClearTrail();
    }

    public override void OnDead(string killedBy) => Explode(1f);
}
