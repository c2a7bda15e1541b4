namespace Glasswing.Game;

/// <summary>A field that follows an elite, and now and then mends every enemy inside it.</summary>
public sealed class HealArea : Component
{
    private const float Interval = 5f;
    private const float HealedShare = 0.01f;

    public CircleCollider myCollider = null!;

    /// <summary>A heal is due, and waits for the next physics step to tell who is inside.</summary>
    public bool colliding;

    public List<Enemy>? collObj;
    public float tirggerTimer;
    public Transform targetPos = null!;

    protected override void OnCreate() => myCollider = Object.Get<CircleCollider>();

    protected override void Update()
    {
        Position = targetPos.Position;
        if (Clock.IsDue(ref tirggerTimer, Interval))
            colliding = true;
        if (!colliding || collObj == null)
            return;
        collObj.ForEach(Mend);
        (collObj, colliding) = (null, false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!colliding)
            return;
        collObj ??= [];
        if (other.Object.TryGet<EnemyScript>()?.myAI is { } enemy)
            collObj.Add(enemy);
    }

    private static void Mend(Enemy enemy)
    {
        if (enemy.dieing)
            return;
        enemy.Heal(HealedShare);
        ResourcesManager.GetParticleEffect("HEAL", enemy.Position);
    }
}
