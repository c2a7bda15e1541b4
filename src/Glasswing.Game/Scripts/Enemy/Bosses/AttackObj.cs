/*
 * Turns a trigger collider into melee damage on behalf of the enemy that CreateFor ties it to. The
 * Init and Set methods go through Shape, which swaps the collider when another kind is asked for,
 * so a setter also works without its Init call. Duelist moves the object and redraws its outline
 * at each step.
 */
namespace Glasswing.Game;

/// <summary>The trigger behind a boss's blade. It hurts once each time it enters a collider.</summary>
public sealed class AttackObj : Component
{
    private const float Damage = 20f;

    /// <summary>The owner's own body, which the blade passes through.</summary>
    public Collider? callerCollider;

    public Collider? myCollider;

    private Enemy? owner;

    public static AttackObj CreateFor(Enemy owner)
    {
        // The owner's collider is read here once, so the owner must have built its body before
        // this call.
        AttackObj attacker = ResourcesManager.GetPrefab("AttackObj").Instantiate(owner.Position).Get<AttackObj>();
        (attacker.callerCollider, attacker.owner) = (owner.myCollider, owner);
        return attacker;
    }

    public void InitPolygon() => Shape<PolygonCollider>();

    public void InitBox() => Shape<BoxCollider>();

    public void InitCircle() => Shape<CircleCollider>();

    public void SetPolygonPoints(ReadOnlySpan<Vector2> points) => Shape<PolygonCollider>().SetPoints(points);

    public void SetBoxPos(Vector2 size, Vector2 offset)
    {
        BoxCollider box = Shape<BoxCollider>();
        (box.Size, box.Offset) = (size, offset);
    }

    public void SetCircleRadius(float radius) => Shape<CircleCollider>().Radius = radius;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other == callerCollider)
            return;
        // The victim may sit on the collider's own object or on that of its body. The owner can
        // refuse a strike through FirstStrikeOn; without an owner the strike goes through.
        if ((DestroibleManager.GetComp(other.Object) ?? DestroibleManager.GetComp(other.Body?.Object)) is not { } victim
            || owner?.FirstStrikeOn(victim) == false)
            return;
        SoundManager.PlaySound("MeleeAttack");
        victim.GetAttack(Damage, DamageType.MELEE, Tags.Enemy);
    }

    /// <summary>The trigger, which replaces one of another kind.</summary>
    private T Shape<T>() where T : Collider, new()
    {
        if (myCollider is T shape)
            return shape;
        myCollider?.Destroy();
        myCollider = shape = Object.Add<T>(static collider => collider.IsTrigger = true);
        return shape;
    }
}
