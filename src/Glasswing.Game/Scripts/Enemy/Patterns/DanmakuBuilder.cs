namespace Glasswing.Game;

/// <summary>Fires one of twelve bullet patterns in cycles. The patterns are in the file beside this one.</summary>
public sealed partial class DanmakuBuilder(SceneObject shooter, SceneObject target, string t)
{
    private const float RestSeconds = 5f;
    private const float LongestHeadStart = 10f;
    private const float Damage = 1f;

    /// <summary>Multiplies every gap between volleys.</summary>
    public static readonly float bulletNumControl = 2f;

    public SceneObject gameObject = shooter;
    public SceneObject target = target;

    /// <summary>"I" to "XII".</summary>
    public string myType = t;

    /// <summary>When the last cycle ended.</summary>
    public float timer = Rng.Game.Range(Clock.Now - LongestHeadStart, Clock.Now);

    /// <summary>When the last volley was fired.</summary>
    public float subTimer;

    public int subCount;
    public float shooterAngle;
    public float viiiTimer;
    public bool viiiMark;

    private readonly Pattern pattern = Patterns[t];

    private Vector2 Origin => gameObject.Transform.Position;

    /// <summary>The rotation that sends a bullet at the target.</summary>
    private float Aim => TargetPosToMe() - 90f;

    public void Update()
    {
        if (Clock.Since(timer) > pattern.Rest)
            pattern.Step(this);
    }

    public float TargetPosToMe() => Tools.AngleOfTwoPoint(Origin, target.Transform.Position);

    /// <param name="explow">After <paramref name="explowRange"/> the bullet fans out into <paramref name="explowNum"/> more.</param>
    public void Shoot(
        string spriteName, float rotate, float range, float speed, bool explow = false, float explowAngle = 0f, float explowRange = 0f,
        int explowNum = 0) =>
        Bullet.CreateBullet(
            spriteName, Origin, rotate, Tags.Enemy, Damage, range, speed, trailEffctName: "",
            explosion: explow, exploRange: explowRange, exploAngle: explowAngle, exploNum: explowNum);

    /// <summary>The usual cycle: so many volleys, a gap apart.</summary>
    private static Pattern Volleys(int count, float gapFactor, Action<DanmakuBuilder> volley, bool keepsAngle = false) => new(gun =>
    {
        if (!gun.TakeTurn(gapFactor))
            return;
        volley(gun);
        if (++gun.subCount >= count)
            gun.EndCycle(keepsAngle);
    });

    /// <returns>Whether the next volley is due, in which case it counts as fired.</returns>
    private bool TakeTurn(float gapFactor) => Clock.IsDue(ref subTimer, bulletNumControl * gapFactor);

    private void EndCycle(bool keepsAngle = false) =>
        (timer, subCount, viiiMark, shooterAngle) = (Clock.Now, 0, false, keepsAngle ? shooterAngle : 0f);

    /// <param name="Step">One frame of a cycle.</param>
    /// <param name="Rest">Seconds between cycles.</param>
    private sealed record Pattern(Action<DanmakuBuilder> Step, float Rest = RestSeconds);
}
