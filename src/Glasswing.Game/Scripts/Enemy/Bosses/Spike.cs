namespace Glasswing.Game;

/// <summary>
/// The gun-urchin: it dashes and slashes, learns a vortex and a volley once it is hurt, and at last rides its lance without end.
/// The acts are in the file beside this one.
/// </summary>
public sealed partial class Spike : ActingBoss
{
    public static readonly BossKind Kind = BossKind.Of(() => new Spike(), "boss4_Spike", turn: 5, draw: 0, wiki: new(14, 5000));

    private const float RestSeconds = 1f;

    private static readonly string[] stage0Move = ["splash", "splash3", "moon"];
    private static readonly string[] stage1Move = [.. stage0Move, "round", "shoot"];
    private static readonly Rect WreckBody = new(0f, 0f, 2f, 2f);

    /// <summary>Shown only while an act strikes.</summary>
    public AttackObj attacker = null!;

    /// <summary>The tip of the lance, which is also its muzzle.</summary>
    public Bone weaponBone = null!;

    public ParticleEmitter suckParticle = null!;
    public Body myRigidbody = null!;
    public float lastActEndTime;
    public Vector2 lockPos;

    /// <summary>Units a step, while it draws level with the hero.</summary>
    public float actMoveSpeed;

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        myRigidbody = script.Object.Get<Body>();
        suckParticle = script.Object.Get<ParticleEmitter>("SuckerParticle");
        weaponBone = spine.FindBone("gun_head");
        attacker = AttackObj.CreateFor(this);
        Sheathe();
        Loop("standing_by");
    }

    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        Sheathe();
        attacker.Object.Destroy();
        script.Transform.Angle = 0f;
        ReshapeBody(WreckBody);
    }

    protected override string ChooseAct() => Clock.Since(lastActEndTime) <= RestSeconds ? "" : stage switch
    {
        0 => Tools.ArrayRandom(stage0Move)!,
        1 => Tools.ArrayRandom(stage1Move)!,
        _ => "ride",
    };

    protected override void RunAct()
    {
        switch (currAct)
        {
            case "splash":
                Splash(dashes: 1);
                break;
            case "splash3":
                Splash(dashes: 3);
                break;
            case "moon":
                Moon();
                break;
            case "round":
                Round();
                break;
            case "shoot":
                ShootVolleys();
                break;
            case "ride":
                Ride();
                break;
        }
    }

    protected override void EndAct()
    {
        base.EndAct();
        Sheathe();
        lastActEndTime = Clock.Now;
        Loop("standing_by");
    }

    /// <summary>Puts the blade in its place before showing it, or it would hurt once more where the last act left it.</summary>
    private void StrikeAt(Vector2 point) => (attacker.Position, attacker.Object.Active) = (point, true);

    private void Sheathe() => attacker.Object.Active = suckParticle.Object.Active = false;

    private void ReshapeBody(Rect shape)
    {
        var box = (BoxCollider)myCollider;
        (box.Offset, box.Size) = (shape.Min, shape.Size);
    }

    /// <summary>The figure is drawn facing left.</summary>
    private void FaceTarget() => spine.Mirrored = Position.X < TargetPosition.X;

    /// <summary>A step that leaves an after-image.</summary>
    /// <returns>Whether it has arrived.</returns>
    private bool RushToward(Vector2 point, float distance)
    {
        bool arrived = StepToward(point, distance);
        GhostShadow.MakeGhostShadow(script.Transform, spine);
        return arrived;
    }
}
