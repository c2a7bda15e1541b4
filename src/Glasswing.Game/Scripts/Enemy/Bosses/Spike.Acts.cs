/*
 * Holds the acts of a boss that fights with a lance: dashes, a lunge and slash, a spin that pulls,
 * aimed volleys and a ride. Their entry methods are meant to be called again and again, a step at
 * a time, with subStage as the place within the act. They share lockPos, actTimer, subActCount and
 * attacker, the hit area, which is shaped before StrikeAt sets it going and is then carried along
 * by hand where the boss or its weapon moves. EndAct closes an act when its count or its animation
 * is done, while the ride has no end of its own.
 */
namespace Glasswing.Game;

public sealed partial class Spike
{
    private const float AlignSteps = 24f;
    private const float DashStep = 0.45f;
    private const float DashOvershoot = 10f;

    private const float LungeStep = 0.4f;
    private const float LungeGap = 1f;
    private const float SlashRadius = 4f;

    private const int Spins = 5;
    private const float SpinSeconds = 1f;
    private const float SpinRadius = 7f;
    private const float PullRadius = 50f;
    private const float PullForce = 3.5f;

    private const int Volleys = 3;
    private const float VolleyInterval = 2f;
    private const float AimDegreesPerFrame = 3f;

    private const float RideStep = 0.35f;
    private const float RideTurnPerStep = 1.5f;
    private const float LaunchInterval = 3f;

    // Each box is its offset and then its size.
    private static readonly Rect DashBlade = new(0f, 0.1f, 10f, 2.5f);
    private static readonly Rect RideBlade = new(-1f, 0f, 8.5f, 2f);
    private static readonly Rect RideBody = new(-0.5f, 1.3f, 2f, 4.5f);

    /// <summary>Each defence, by the name of the weapon that beats it.</summary>
    private static readonly (DefenceType Defence, string Name)[] Guards =
        [(DefenceType.NANO, "bullet"), (DefenceType.SHIELD, "laser"), (DefenceType.ARMOR, "arc")];

    /// <summary>Draws level with the hero, then dashes through and past.</summary>
    private void Splash(int dashes)
    {
        switch (subStage)
        {
            case 0:
                lockPos = TargetPosition;
                // Spreads the climb over 24 steps whatever the distance: 12 units of height give
                // 0.5 a step. LeastStep keeps the speed up when the two are almost level.
                actMoveSpeed = MathF.Max(MathF.Abs(lockPos.Y - Position.Y) / AlignSteps, LeastStep);
                PlayOnce("skill_4_spike");
                attacker.InitBox();
                subStage++;
                break;
            case 1:
                FaceTarget();
                // Only the height changes here, and it is the hero's height as locked at the
                // start, not the present one.
                if (RushToward(Position with { Y = lockPos.Y }, actMoveSpeed))
                    BeginDash();
                break;
            default:
                attacker.Position = Position;
                if (RushToward(Position with { X = lockPos.X }, DashStep))
                    EndDash(dashes);
                break;
        }
    }

    private void BeginDash()
    {
        // The hero is located anew, and the goal lies 10 units beyond: with the hero at x = 5 and
        // the boss at 12 it is -5. Only X is used, so the dash stays level even if the hero
        // climbs.
        lockPos = TargetPosition + new Vector2(TargetPosition.X < Position.X ? -DashOvershoot : DashOvershoot, 0f);
        Loop("skill_4_spike_2");
        SoundManager.PlaySound("BossDash");
        attacker.SetBoxPos(DashBlade.Size, DashBlade.Min);
        StrikeAt(Position);
        subStage++;
    }

    private void EndDash(int dashes)
    {
        // Back to the start, so that the next dash locks a new position. The count is compared for
        // equality, so dashes must be at least 1.
        subStage = 0;
        Sheathe();
        if (++subActCount == dashes)
            EndAct();
    }

    /// <summary>Lunges to the hero's side and swings a crescent on the tip of its lance.</summary>
    private void Moon()
    {
        switch (subStage)
        {
            case 0:
                // Stops a unit short on the boss's own side: from x = 0 toward a hero at 5 the
                // goal is 4. It is fixed here and does not follow the hero.
                lockPos = TargetPosition + new Vector2(Position.X < TargetPosition.X ? -LungeGap : LungeGap, 0f);
                attacker.InitCircle();
                subStage++;
                break;
            case 1:
                FaceTarget();
                if (RushToward(lockPos, LungeStep))
                    BeginSlash();
                break;
            default:
                // The swing moves the tip of the lance, so the circle is moved after it on each
                // step. The act ends not here but with the second slash animation.
                attacker.Position = weaponBone.WorldPosition;
                break;
        }
    }

    private void BeginSlash()
    {
        PlayOnce("skill_3_slash", then: () => PlayOnce("skill_3_slash_2", then: EndAct, onEvent: SoundManager.PlaySound));
        attacker.SetCircleRadius(SlashRadius);
        StrikeAt(weaponBone.WorldPosition);
        subStage++;
    }

    /// <summary>Spins with its spines out, in a new defence each second, and draws everything in.</summary>
    private void Round()
    {
        if (subStage == 0)
        {
            attacker.SetCircleRadius(SpinRadius);
            StrikeAt(Position);
            suckParticle.Object.Active = true;
            BeginSpin();
            subStage++;
            return;
        }

        // Pulls from up to 50 units away, far beyond the 7 that the strike covers, and on each
        // step, not once a spin.
        Vortex.Pull(Position, PullRadius, PullForce, myRigidbody);
        if (Clock.Since(actTimer) <= SpinSeconds)
            return;
        // The first spin was begun in subStage 0, so counts 1 to 4 start another and the fifth
        // ends the act: five spins of a second.
        if (++subActCount < Spins)
            BeginSpin();
        else
            EndAct();
    }

    private void BeginSpin()
    {
        // The call also changes defenceType, so the animation shown matches the defence worn: NANO
        // plays "skill_2_spin_bullet". The same one may be drawn twice running.
        Loop("skill_2_spin_" + RandomDefenceType());
        SoundManager.PlaySound("BossSwing");
        actTimer = Clock.Now;
    }

    private string RandomDefenceType()
    {
        (defenceType, string name) = Tools.ArrayRandom(Guards);
        return name;
    }

    private void ShootVolleys()
    {
        if (subStage == 0)
        {
            (actTimer, turnTracker) = (Clock.Now, spine.HoldTurn("turn_stay"));
            subStage++;
            return;
        }

        float aim = Angles.Signed(AngleFromTarget());
        spine.Mirrored = aim < 0f;
        // The held turn animation serves as a dial, with 3 degrees to a frame: an aim of 90 or -90
        // gives frame 30, divided by the frame rate to get seconds. The sign is shown by
        // mirroring.
        turnTracker.Time = MathF.Abs(aim) / AimDegreesPerFrame / Skeletons.TurnFrameRate;
        if (Clock.Since(actTimer) <= VolleyInterval)
            return;
        FireStream(weaponBone.WorldPosition, aim);
        // Track 1 leaves the held turn in place underneath.
        PlayOnce("volley", onEvent: SoundManager.PlaySound, track: 1);
        actTimer = Clock.Now;
        if (++subActCount == Volleys)
            EndAct();
    }

    /// <summary>Mounts its lance and steers after the hero, for the rest of the fight.</summary>
    private void Ride()
    {
        if (subStage == 0)
        {
            // From here the whole body is rotated to steer, so the mirroring left by an earlier
            // act is cleared first.
            spine.Mirrored = false;
            PlayOnce("skill_1_dush_1", then: SetOff, onEvent: SoundManager.PlaySound);
            subStage++;
        }
        else if (subStage == 2)
        {
            Steer();
            if (Clock.Since(actTimer) >= LaunchInterval)
                LaunchKamikaze();
        }
    }

    private void SetOff()
    {
        Loop("skill_1_dush_2");
        ReshapeBody(RideBody);
        attacker.SetBoxPos(RideBlade.Size, RideBlade.Min);
        StrikeAt(Position);
        // Goes from 1 to 2, which lets Ride begin to steer; until the mounting animation ends, its
        // steps do nothing.
        subStage++;
    }

    /// <summary>It drives along its own -x axis, the slower the further it has yet to turn.</summary>
    private void Steer()
    {
        // The half turn is there because the front is the -x axis: for a hero due right the wanted
        // angle is -180, which points -x to the right.
        float wanted = Tools.AngleOfTwoPoint(Position, TargetPosition) - 180f;
        float angle = script.Transform.Angle = Angles.TurnToward(script.Transform.Angle, wanted, RideTurnPerStep);
        // The speed falls with the turn still to make, measured after this step's turn: 0.35 when
        // aligned, 0.175 at 90 degrees off, close to nothing when facing away. This keeps it from
        // racing off in the wrong direction.
        Position -= Tools.Deg2Vec(angle) * (RideStep * (1f - Tools.AngleDiff(angle, wanted) / 180f));
        (attacker.Position, attacker.Transform.Angle) = (Position, angle);
    }

    private void LaunchKamikaze()
    {
        SuicideBullet.Launch(Position);
        actTimer = Clock.Now;
    }
}
