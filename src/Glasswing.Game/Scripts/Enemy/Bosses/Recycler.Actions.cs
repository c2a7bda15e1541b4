/*
 * Carries out the action that ChooseAction has put in currentAction, one step for each call of
 * RunAction. The vortex, the worms, the rain and the dashes hand over to SLEEPING when they
 * finish, and only Rest sets NONE, which lets the next choice be made. The rain and the dashes
 * keep their own stage, timer and count fields and put stage and count back to zero at the end, so
 * that the next run starts afresh.
 */
namespace Glasswing.Game;

public sealed partial class Recycler
{
    // Units a step.
    private const float CreepPace = 0.05f;
    private const float ShufflePace = 0.1f;
    private const float DashPace = 0.4f;

    private const float RestSeconds = 3f;
    private const float WindUpSeconds = 1f;
    private const int Dashes = 3;
    private const float DashOvershoot = 2f;

    private const float VortexSeconds = 5f;
    private const float VortexRadius = 50f;
    private const float VortexForce = 2.5f;

    private const int Worms = 12;
    private const float WormDistance = 50f;

    private const int RainBullets = 6;

    private static readonly Rain Drizzle = new(Volleys: 10, Interval: 0.5f, Turn: 30f, Range: 20f, Speed: 0.1f);
    private static readonly Rain Downpour = new(Volleys: 50, Interval: 0.05f, Turn: 0.7f, Range: 50f, Speed: 0.5f);

    public int roundAttackStage;
    public int roundAttackCount;
    public Vector2 roundAttackTempPos;
    public float roundAttackTimer;
    public float bulletTimer;
    public int shootCount;
    public int bulletModeStage;
    public float shootBaseAngle;

    private void RunAction()
    {
        switch (currentAction)
        {
            case RecyclerAction.SLEEPING:
                Rest();
                break;
            case RecyclerAction.SUCKING:
                PullEverythingIn();
                break;
            case RecyclerAction.KILLERBEE:
                CallWorms();
                break;
            case RecyclerAction.BULLET_RAIN:
                RainDown();
                break;
            case RecyclerAction.SPLASH:
                DashThrice();
                break;
        }
    }

    /// <summary>A rest counts from the last choice, so after a long action there is none left.</summary>
    private void Rest()
    {
        // It creeps toward the hero while resting. The worms are called in a single step, so
        // nearly the full three seconds follow them, whereas a five-second vortex leaves one step
        // of rest.
        StepToward(TargetPosition, CreepPace);
        if (Clock.Since(actionTimer) > RestSeconds)
            currentAction = RecyclerAction.NONE;
    }

    private void PullEverythingIn()
    {
        // The particle object doubles as the mark of an open vortex: SetUp hides it, so the first
        // step opens the vortex and later ones only pull.
        if (!suckParticle.Active)
            OpenVortex();
        Vortex.Pull(Position, VortexRadius, VortexForce, spared: myRigidbody);
        if (Clock.Since(actionTimer) <= VortexSeconds)
            return;
        CloseVortex();
        currentAction = RecyclerAction.SLEEPING;
    }

    private void OpenVortex()
    {
        suckParticle.Active = true;
        suckParticle.Get<ParticleEmitter>().Play();
        // It cannot be left in this state: CloseVortex lifts it after five seconds, or at death.
        ChangeDefenceType(DefenceType.INVINCIBLE);
        Loop("gulp", track: MoodTrack);
    }

    private void CloseVortex()
    {
        suckParticle.Active = false;
        ChangeDefenceType(DefenceType.NULL);
        FadeOut(MoodTrack);
    }

    /// <summary>A ring of worms far out, which closes in on the hero from every side.</summary>
    private void CallWorms()
    {
        for (int i = 0; i < Worms; i++)
        {
            // The ring is centred on the boss but widened by the distance to the hero, so each
            // worm starts at least 50 units from the hero. With the hero 15 units off, the radius
            // is 65.
            Vector2 offset = Tools.PosByAngleAndDistance(i * 360f / Worms, DistanceFromTarget() + WormDistance);
            Director.monsterGenerator.TeleportEnemy(new SuicideWorm(DefenceType.NULL) { closingIn = true }, Position + offset);
        }
        PlayOnce("howl", track: MoodTrack);
        currentAction = RecyclerAction.SLEEPING;
    }

    private void RainDown()
    {
        switch (bulletModeStage)
        {
            // Starting the timer here makes the first volley wait a full interval.
            case 0:
                (bulletTimer, bulletModeStage) = (Clock.Now, 1);
                break;
            // Pour fires from inside the guard, and a false result matches no other case, so the
            // stage stays until the last volley is out.
            case 1 when Pour(Drizzle):
                bulletModeStage = 2;
                PlayOnce("spokes", track: MoodTrack);
                break;
            case 2 when Clock.IsDue(ref bulletTimer, WindUpSeconds):
                bulletModeStage = 3;
                break;
            case 3 when Pour(Downpour):
                (bulletModeStage, currentAction) = (0, RecyclerAction.SLEEPING);
                break;
        }
    }

    /// <returns>Whether its last volley has just been fired.</returns>
    private bool Pour(Rain rain)
    {
        if (!Clock.IsDue(ref bulletTimer, rain.Interval))
            return false;
        // Six bullets stand 60 degrees apart. The drizzle turns 30 degrees a volley, so each ring
        // fills the gaps of the one before; the downpour turns 0.7 degrees and draws slow spirals.
        FireRing(RainBullets, shootBaseAngle, rain.Range, rain.Speed);
        shootBaseAngle += rain.Turn;
        if (++shootCount < rain.Volleys)
            return false;
        (shootCount, shootBaseAngle) = (0, 0f);
        return true;
    }

    /// <summary>The saws fall still, then start up as it picks its line, and a second later it dashes.</summary>
    private void DashThrice()
    {
        switch (roundAttackStage)
        {
            // Both saw tracks fade here. AI_Update leaves the close saw alone during SPLASH, or it
            // would start up again at once.
            case 0:
                (roundAttackTempPos, roundAttackStage) = (Position + Rng.Game.InsideUnitCircle(), 1);
                FadeOut(SawTrack);
                sawAttackTracker = FadeOut(CloseSawTrack);
                break;
            case 1 when StepToward(roundAttackTempPos, ShufflePace):
                (roundAttackTimer, roundAttackStage) = (Clock.Now, 2);
                break;
            case 2 when Clock.Since(roundAttackTimer) > WindUpSeconds:
                AimDash();
                break;
            case 3 when Clock.Since(roundAttackTimer) > WindUpSeconds:
                Dash();
                break;
        }
    }

    private void AimDash()
    {
        // Aims two units past the hero: from (0, 0) with the hero at (10, 0) the dash ends at (12,
        // 0). The line is fixed a second before the dash, which leaves the hero time to step off
        // it.
        roundAttackTempPos = TargetPosition + (TargetPosition - Position).Unit() * DashOvershoot;
        (roundAttackTimer, roundAttackStage) = (Clock.Now, 3);
        // Uses the angle that PointSawAtTarget measured earlier in the same step.
        spine.FindBone("lane").AngleOverride = currentRotation;
        Loop("saw", track: SawTrack);
        PlayOnce("rev", track: MoodTrack);
    }

    private void Dash()
    {
        bool arrived = StepToward(roundAttackTempPos, DashPace);
        GhostShadow.MakeGhostShadow(script.Transform, spine);
        if (!arrived)
            return;
        // Back to the first stage, so each of the three dashes has its own shuffle, pause and aim.
        roundAttackStage = 0;
        if (++roundAttackCount == Dashes)
            (roundAttackCount, currentAction) = (0, RecyclerAction.SLEEPING);
    }

    /// <summary>A run of volleys, each turned a little further than the last.</summary>
    private readonly record struct Rain(int Volleys, float Interval, float Turn, float Range, float Speed);
}
