/*
 * Runs a boss through its acts, chosen by stage: balls or a portal from the middle of the arena,
 * then blinks round a circle, then a walk round that circle that does not end itself. ChooseAct
 * names the act and RunAct advances it a step per call, with subStage as its place in the act and
 * actTimer and subActCount as its clock and counter. Animation callbacks carry an act over its
 * waits: while one is pending, subStage holds a number that the act's method does not handle, so
 * further steps neither restart the animation nor skip ahead. StandBy and the rest timers close an
 * act through EndAct.
 */
namespace Glasswing.Game;

/// <summary>An oracle that never strikes: it opens portals and calls light balls. Hurt, it sheds its wings as a portal.</summary>
public sealed class Sages : ActingBoss
{
    public static readonly BossKind Kind = BossKind.Of(() => new Sages(), "sages", turn: 5, draw: 2, wiki: new(16, 5000));

    private const string WingedBalls = "wingBall";
    private const string WingedPortal = "wingSum";
    private const string LeaveRing = "sumRing";
    private const string SmallBalls = "ball";
    private const string BigBall = "bigBall";
    private const string EndlessBalls = "endlessBall";

    private const string WingedIdle = "standing_by_wing";
    private const string ShornIdle = "standing_by";
    private const int SeedTrack = 1;

    /// <summary>Units a step.</summary>
    private const float GlidePace = 0.4f;

    private const int Points = 8;
    private const float BlinkRadius = 15f;
    private const float BallRadius = 5f;
    private const float SmallBallHitPoints = 3f;
    private const float BigBallHitPoints = 50f;
    private const float EndlessBallHitPoints = 40f;
    private const int PortalEnemies = 10;
    private const float SummonInterval = 1f;
    private const float RestSeconds = 5f;

    private static readonly string[] WingedActs = [WingedBalls, WingedPortal];
    private static readonly string[] ShornActs = [SmallBalls, BigBall];

    /// <summary>
    /// Null until the wings are shed. ChooseAct reads that null as "the ring has still to be left",
    /// so setting it earlier would skip LeaveRing.
    /// </summary>
    public SageRing? sumRing;
    /// <summary>
    /// Drawn once per portal, when it has opened, so the ten enemies of one summoning share a
    /// defence.
    /// </summary>
    public DefenceType sumDefType;
    public LightBall? bigBall;

    /// <summary>Eight points round a circle, counter-clockwise from its right.</summary>
    public static Vector2[] MathPos8(Vector2 basePos, float range) =>
        [.. Enumerable.Range(0, Points).Select(i => basePos + Tools.PosByAngleAndDistance(i * 360f / Points, range))];

    /// <summary>What comes through a portal, its own or its ring.</summary>
    public static void CreateEnemy(DefenceType defType, Vector2 portal) =>
        Director.monsterGenerator.CreateEnemy(OrdinaryEnemy.OfRandomKind(defType), portal);

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        base.SetUp(hpScale, elites);
        spine.SortingLayer = SortingLayer.BackEnemy;
        Loop(WingedIdle);
    }

    /// <summary>
    /// Death can interrupt a call, so the seeds on their own track are faded out here over 0.2
    /// seconds. The ring is a separate object and has to be removed by hand; there is none if the
    /// boss dies before shedding its wings.
    /// </summary>
    public override void OnDeadHitModeEnter()
    {
        base.OnDeadHitModeEnter();
        spine.PlayEmpty(SeedTrack, 0.2f);
        sumRing?.Object.Hidden().Destroy();
    }

    /// <summary>
    /// In stage 1 the first act has to be LeaveRing; once ShedWings has stored the ring, the choice
    /// falls to the two shorn acts. A stage above 1 gives the endless walk.
    /// </summary>
    protected override string ChooseAct() => stage switch
    {
        0 => Tools.ArrayRandom(WingedActs)!,
        1 => sumRing == null ? LeaveRing : Tools.ArrayRandom(ShornActs)!,
        _ => EndlessBalls,
    };

    protected override void RunAct()
    {
        switch (currAct)
        {
            // The guard covers both winged acts and must come before their plain cases: until the
            // boss is at the centre it only glides, and subStage stays where it was.
            case WingedBalls or WingedPortal when !Position.IsAt(ArenaCentre):
                StepToward(ArenaCentre, GlidePace);
                break;
            case WingedBalls:
                CallBallsAndRest();
                break;
            case WingedPortal:
                SummonThroughPortal();
                break;
            case LeaveRing:
                ShedWings();
                break;
            case SmallBalls:
                BlinkAndCallBalls();
                break;
            case BigBall:
                BlinkAndGuideBigBall();
                break;
            case EndlessBalls:
                WalkTheCircle();
                break;
        }
    }

    protected override void EndAct()
    {
        base.EndAct();
        // SummonOne relies on this zero: the portal act does not set the timer before its first
        // enemy, so a time left by an earlier act could hold that enemy back.
        actTimer = 0f;
    }

    private void CallBallsAndRest()
    {
        if (subStage == 0)
        {
            (actTimer, subStage) = (Clock.Now, 1);
            // The rest is timed from the start of the call, so the five seconds include the
            // animation. If that ran for 2 seconds, 3 would be left to wait; the act cannot end
            // before the callback sets subStage to 2.
            CallSmallBalls("8lightball_call_wing", () => GoOn(WingedIdle, 2));
        }
        else if (subStage == 2 && Clock.Since(actTimer) >= RestSeconds)
        {
            EndAct();
        }
    }

    private void SummonThroughPortal()
    {
        switch (subStage)
        {
            case 0:
                subStage = 1;
                PlayOnce("boss_portal_open", () =>
                {
                    sumDefType = Defence.RandomDefType();
                    GoOn("boss_portal_open_2", 2);
                });
                break;
            case 2:
                SummonOne();
                break;
            // Here the five seconds count from the moment the portal has closed, since the closing
            // callback restarts actTimer.
            case 4 when Clock.Since(actTimer) >= RestSeconds:
                EndAct();
                break;
        }
    }

    /// <summary>One enemy a second; the portal closes as the tenth comes through.</summary>
    private void SummonOne()
    {
        // With the timer at zero the first enemy need not wait, so ten enemies take about nine
        // intervals, not ten.
        if (Clock.Since(actTimer) >= SummonInterval)
        {
            CreateEnemy(sumDefType, Position);
            actTimer = Clock.Now;
            subActCount++;
        }
        if (subActCount < PortalEnemies)
            return;
        // Leaving subStage 2 in the same step as the tenth enemy stops an eleventh from coming
        // while the closing animation plays.
        subStage = 3;
        PlayOnce("boss_portal_close", () =>
        {
            actTimer = Clock.Now;
            GoOn(WingedIdle, 4);
        });
    }

    private void ShedWings()
    {
        if (subStage != 0)
            return;
        subStage = 1;
        PlayOnce("8lightball_call_wing", () =>
        {
            // The ring is stored before StandBy ends the act, so that the next choice in stage 1
            // already finds it.
            sumRing = ResourcesManager.GetPrefab("SageRing").Instantiate(Position).Get<SageRing>();
            StandBy();
        });
    }

    private void BlinkAndCallBalls()
    {
        if (subStage == 0)
        {
            BlinkTo(Rng.Game.Range(0, Points));
        }
        else if (subStage == 1)
        {
            subStage = 2;
            CallSmallBalls("4lightball_call", StandBy);
        }
    }

    private void BlinkAndGuideBigBall()
    {
        switch (subStage)
        {
            case 0:
                BlinkTo(Rng.Game.Range(0, Points));
                break;
            case 1:
                CallBigBall("lightball_call_recall", BigBallHitPoints, () => GoOn("lightball_call_recall_2", 3));
                break;
            // Waits until the ball is no longer in use, however that came about; a null ball would
            // end the wait as well.
            case 3 when bigBall is not { InUse: true }:
                StandBy();
                break;
        }
    }

    private void WalkTheCircle()
    {
        if (subStage == 0)
        {
            // Takes the points in order where the other shorn acts draw them at random: counts 0
            // to 7 visit the whole circle, and 8 gives 8 % 8 = 0, the first point again. The
            // callback below raises the count and returns to subStage 0, so the act loops without
            // calling EndAct.
            BlinkTo(subActCount % Points);
        }
        else if (subStage == 1)
        {
            CallBigBall("8lightball_call", EndlessBallHitPoints, () =>
            {
                subActCount++;
                GoOn(ShornIdle, 0);
            });
        }
    }

    /// <summary>
    /// The point indexes the eight places of MathPos8, so it must be 0 to 7; they lie 45 degrees
    /// apart, so 2 is a quarter turn on from the right. The effect is made first, while Position is
    /// still the place being left. Moving on to subStage 1 is part of the blink, and callers count
    /// on it.
    /// </summary>
    private void BlinkTo(int point)
    {
        ResourcesManager.GetParticleEffect("BLINK", Position);
        (Position, subStage) = (MathPos8(ArenaCentre, BlinkRadius)[point], 1);
    }

    /// <summary>While it calls, seeds of light show where the balls will be born.</summary>
    private void CallSmallBalls(string animation, Action then)
    {
        PlayOnce("seeds", track: SeedTrack);
        PlayOnce(animation, () =>
        {
            // The circle is laid round Position as it is when the animation ends, and the balls
            // exist before the follow-up runs.
            foreach (Vector2 point in MathPos8(Position, BallRadius))
                ReleaseLightBall(point, SmallBallHitPoints);
            then();
        });
    }

    private void CallBigBall(string animation, float hitPoints, Action then)
    {
        // Set before the animation starts, because both callers would otherwise call again on
        // their next step in subStage 1.
        subStage = 2;
        PlayOnce(animation, () =>
        {
            bigBall = ReleaseLightBall(Position, hitPoints);
            then();
        });
    }

    private void GoOn(string loop, int nextSubStage)
    {
        Loop(loop);
        subStage = nextSubStage;
    }

    private void StandBy()
    {
        Loop(ShornIdle);
        EndAct();
    }
}
