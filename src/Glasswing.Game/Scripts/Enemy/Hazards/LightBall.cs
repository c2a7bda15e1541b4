/*
 * Steers an orb at the player and ties its look to its state. OnEnable resets a ball, Create gives
 * it its hit points, and FixedUpdate refits the size, pushes it toward the player, lets the drag
 * settle and draws a defence when one is due. Hits come through Hazard.GetAttack, which passes the
 * ratio from TakeHit to the combo and calls Break when currHP is used up.
 */
namespace Glasswing.Game;

/// <summary>A slow homing orb that keeps changing its defence, and shrinks as it is worn down.</summary>
public sealed class LightBall : Hazard
{
    private const float HitPointsAtFullSize = 20f;
    private const float LeastScale = 0.35f;
    private const float HomingImpulse = 0.03f;
    private const float RestingDrag = 3f;
    private const float DragPerCounterHit = 0.8f;
    private const float DefenceSeconds = 3f;
    private const float HitPointsPerBump = 2f;
    private const uint Score = 100;

    private static readonly (DefenceType Defence, string Skin, Color Colour)[] Looks =
    [
        (DefenceType.ARMOR, "armor", Color.FromBytes(136, 97, 255)),
        (DefenceType.NANO, "nano", Color.FromBytes(255, 154, 100)),
        (DefenceType.SHIELD, "shield", Color.FromBytes(100, 250, 255)),
    ];

    public DefenceType defenceType;
    public float totalHP = HitPointsAtFullSize;
    public float currHP;
    public SpriteRenderer spriteRenderer = null!;
    public Body myRigidbody = null!;
    public float defenceTimer;

    private SkeletonAnimation cage = null!;

    protected override float HitPoints => currHP;

    public static LightBall Create(Vector2 pos, float hp)
    {
        LightBall ball = ResourcesManager.lightBallPool.Take<LightBall>();
        ball.Position = pos;
        ball.totalHP = ball.currHP = hp;
        ball.FitSize();
        return ball;
    }

    public override DefenceType GetDefenceType() => defenceType;

    protected override void OnCreate()
    {
        (spriteRenderer, myRigidbody) = (Object.Get<SpriteRenderer>(), Object.Get<Body>());
        cage = Object.Get<SkeletonAnimation>("Cage");
    }

    /// <summary>It is born white, and draws its first defence in its first step.</summary>
    protected override void OnEnable()
    {
        (currHP, defenceTimer) = (totalHP, float.NegativeInfinity);
        (myRigidbody.Drag, myRigidbody.Velocity) = (RestingDrag, Vector2.Zero);
        Wear((DefenceType.NULL, "none", Color.White));
        FitSize();
    }

    protected override void FixedUpdate()
    {
        FitSize();
        myRigidbody.AddImpulse((Director.player.Position - Position).Unit() * HomingImpulse);
        // Wears off the drag that counter hits add, by one a second: three quick hits raise it
        // from 3 to 5.4, which takes about 2.4 seconds to settle.
        myRigidbody.Drag = MathF.Max(myRigidbody.Drag - Clock.Step, RestingDrag);
        if (Clock.IsDue(ref defenceTimer, DefenceSeconds))
            Wear(Tools.ArrayRandom(Looks));
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // The type is tested first, so that one ball does not ram another; a bump into something
        // else that can be hurt costs this ball 2 hit points.
        if (collision.Object.TryGet<LightBall>() == null && Ram(collision.Object))
            currHP -= HitPointsPerBump;
    }

    /// <summary>Its defence matters less than an enemy's, but the weapon that counters it also slows it.</summary>
    protected override float TakeHit(float damage, DamageType damageType)
    {
        // Without its own arm, a ratio of 0 would count as below 1 and let half the damage
        // through. A ratio of 2 counts as 1.5, so 4 damage takes 6 hit points.
        float ratio = Defence.Ratio(defenceType, damageType) switch { 0f => 0f, > 1f => 1.5f, < 1f => 0.5f, _ => 1f };
        if (ratio > 1f)
            myRigidbody.Drag += DragPerCounterHit;
        currHP -= damage * ratio;
        Defence.ShowNumber(Position, damage * ratio, damageType, ratio);
        return ratio;
    }

    protected override void Break(bool byPlayer) => BreakAsKill(byPlayer, Score);

    /// <summary>
    /// With 10 hit points the scale is 0.5; from 7 downward it stays at 0.35, and above 20 it
    /// exceeds 1.
    /// </summary>
    private void FitSize() => Object.Scaled(MathF.Max(currHP / HitPointsAtFullSize, LeastScale));

    private void Wear((DefenceType Defence, string Skin, Color Colour) look)
    {
        (defenceType, spriteRenderer.Color) = (look.Defence, look.Colour);
        cage.SetSkin(look.Skin);
    }
}
