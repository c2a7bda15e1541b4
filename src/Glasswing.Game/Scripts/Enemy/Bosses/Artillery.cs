/*
 * Drives a boss through acts that RunAct advances one step at a time, with ChooseAct drawing the
 * next from the row for the current stage. Progress lives between steps in subStage, subActCount,
 * lockPos and actTimer. Sweeps and fireworks march to a post and then play one animation, whose
 * events fire the shots and whose completion calls EndAct; the rings end by count instead. Mine
 * sowing never calls EndAct, so once chosen it lasts for the rest of the fight.
 */
namespace Glasswing.Game;

/// <summary>A fortress crab that never chases: it takes up a post and fires from there. Near death it only sows mines.</summary>
public sealed class Artillery : ActingBoss
{
    public static readonly BossKind Kind = BossKind.Of(() => new Artillery(), "artillery", turn: 5, draw: 1, wiki: new(15, 5000));

    private const string SweepFromLeft = "halfRoundL";
    private const string SweepFromRight = "halfRoundR";
    private const string Fireworks = "headShoot";
    private const string Rings = "centerShoot";
    private const string Mines = "booming";

    private const string LeftShot = "Shoot_L";
    private const string RightShot = "Shoot_R";
    private const int RecoilTrack = 1;

    // Units a step.
    private const float MarchPace = 0.4f;
    private const float SowingPace = 0.2f;

    private const float PostDistance = 20f;
    private const float FireworkHeight = 5f;
    private const float ShellRange = 20f;
    private const float ShellSpeed = 0.2f;
    private const int RingVolleys = 10;
    private const int RingBullets = 8;
    private const float MineInterval = 0.2f;

    /// <summary>
    /// Indexed by stage, so it needs a row for each value ActingBoss sets. At half health the stage
    /// is 1 and Rings joins the choice. A change of stage counts from the next choice and does not
    /// cut short the act under way.
    /// </summary>
    private static readonly string[][] ActsByStage =
    [
        [SweepFromLeft, SweepFromRight, Fireworks],
        [SweepFromLeft, SweepFromRight, Fireworks, Rings],
        [Mines],
    ];

    private static readonly string[] Spins = ["spinattack_3", "spinattack_2"];

    public Vector2 lockPos;
    public Bone muzzleL = null!;
    public Bone muzzleR = null!;

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        // Has to come first, because it sets up the spine in which the two bones are looked up.
        base.SetUp(hpScale, elites);
        (muzzleL, muzzleR) = (spine.FindBone("gun_L"), spine.FindBone("gun_R"));
        Loop("standing_by");
    }

    protected override string ChooseAct() => Tools.ArrayRandom(ActsByStage[stage])!;

    protected override void RunAct()
    {
        switch (currAct)
        {
            case SweepFromLeft:
                Sweep(side: -1f, muzzleL, LeftShot);
                break;
            case SweepFromRight:
                Sweep(side: 1f, muzzleR, RightShot);
                break;
            case Fireworks:
                ShellFromAbove();
                break;
            case Rings:
                FireRingsFromCentre();
                break;
            case Mines:
                SowMines();
                break;
        }
    }

    protected override void EndAct()
    {
        // The empty act name makes the next AI_Update choose again, and the zeroed subStage lets
        // the next act store its own post.
        base.EndAct();
        spine.Mirrored = false;
        Loop("standing_by");
    }

    /// <summary>The spins rake the half circle to the left, so on the left of the arena the figure is mirrored.</summary>
    private void Sweep(float side, Bone muzzle, string shot)
    {
        spine.Mirrored = side < 0f;
        if (TakeUpPost(ArenaCentre + new Vector2(side * PostDistance, 0f)))
            StartSpin(muzzle, shot);
    }

    private void StartSpin(Bone muzzle, string shot) => PlayOnce(Tools.ArrayRandom(Spins)!, EndAct, heard =>
    {
        // Events with another name are dropped, so a sweep fires only from the muzzle it was
        // given.
        if (heard != shot)
            return;
        FireStream(muzzle.WorldPosition, muzzle.WorldAngle - 90f);
        Recoil(shot);
    });

    private void ShellFromAbove()
    {
        // The argument follows the hero at each step, but TakeUpPost keeps only the first value,
        // so the march does not.
        if (TakeUpPost(TargetPosition + new Vector2(0f, FireworkHeight)))
            PlayOnce("fireworkbullet", EndAct, FireShell);
    }

    /// <summary>Marches to where the post lay when the act began.</summary>
    /// <returns>True for the one step in which it arrives.</returns>
    private bool TakeUpPost(Vector2 post)
    {
        if (subStage == 0)
        {
            (lockPos, subStage) = (post, 1);
            return false;
        }
        // After arrival subStage is 2 and this returns false until EndAct resets it. The caller
        // therefore starts its animation once an act rather than again at each step.
        if (subStage != 1 || !StepToward(lockPos, MarchPace))
            return false;
        subStage = 2;
        return true;
    }

    /// <summary>A shell leaves against the direction of its bone, which the animation turns round for it.</summary>
    private void FireShell(string shot)
    {
        Bullet.CreateBullet(
            "Spine:Bullet_7", muzzleR.WorldPosition, muzzleR.WorldAngle + 90f, Tags.Enemy, 1f, ShellRange, ShellSpeed,
            trailEffctName: "", explosion: true, exploRange: 5f, exploAngle: 120f, exploNum: 7);
        Recoil(shot);
    }

    private void FireRingsFromCentre()
    {
        // On the way subActCount is still 0, so the other branch cannot end the act early. After
        // arrival the animation's events count the rings, and this method only watches for the
        // tenth.
        if (subStage == 0 && StepToward(ArenaCentre, MarchPace))
        {
            subStage = 1;
            PlayOnce("missilelaunch_1", () => Loop("missilelaunch_2", FireRing));
        }
        else if (subActCount >= RingVolleys)
        {
            EndAct();
        }
    }

    /// <summary>The right silo's rings go through the gaps of the left one's.</summary>
    private void FireRing(string shot)
    {
        // Eight bullets stand 45 degrees apart, so half a place turns a right ring to 22.5, 67.5
        // and so on.
        float stagger = shot == RightShot ? 0.5f : 0f;
        for (int i = 0; i < RingBullets; i++)
        {
            float rotation = (i + stagger) * 360f / RingBullets;
            Bullet.CreateBullet("Spine:Bullet_9", Position, rotation, Tags.Enemy, 1f, ShellRange, ShellSpeed, trailEffctName: "");
        }
        subActCount++;
    }

    private void SowMines()
    {
        if (subStage == 0)
        {
            (lockPos, actTimer, subStage) = (ArenaCentre + Rng.Game.InsideUnitCircle() * PostDistance, Clock.Now, 1);
            spine.KeepPlaying(0, "scuttle");
            return;
        }
        // Arrival only marks the point as used up. A mine may still be laid in this step, and the
        // next one picks a new point and restarts the mine timer.
        if (StepToward(lockPos, SowingPace))
            subStage = 0;
        if (Clock.Since(actTimer) < MineInterval)
            return;
        Mine.CreateMine(Position, 1f, playerPut: false, igronMax: true, stayTime: 1f);
        actTimer = Clock.Now;
    }

    /// <summary>
    /// Has its own track, so that it does not replace the animation on track 0 whose completion
    /// ends the act.
    /// </summary>
    private void Recoil(string shot) => PlayOnce(shot == LeftShot ? "recoil_L" : "recoil_R", track: RecoilTrack);
}
