/*
 * Carries out the affixes that act at intervals. FixedUpdate passes each affix of the elite to
 * ActIfDue, which asks the clock whether that affix's own timer has run out and then calls one
 * act. The acts work through the monster generator, the pools and the walls, and read the elite's
 * position, target and defence at that moment. Only the matrix walls are kept: Matrix raises or
 * rebuilds them, MatrixUpdate serves them from Update, and OnDead disposes of them.
 */
namespace Glasswing.Game;

public sealed partial class EliteManager
{
    private const float LeastShareToSplit = 0.1f;
    /// <summary>
    /// A split needs more than 10% of the full hit points and costs 3%, so it leaves the elite more
    /// than 7% and cannot kill it. From full health, with no healing or other harm, that allows 30
    /// splits.
    /// </summary>
    private const float SharePerSplit = 0.03f;
    private const float MineDamage = 5f;
    private const int SquadSize = 5;
    private const float SquadDistance = 10f;
    private const float SquadHeadStart = 10f;
    private const int WallLength = 5;
    private const float WallBehindTarget = 3f;
    private const int StormSize = 10;
    private const float LightBallDistance = 4f;

    public float spliteTimer;
    public float armorChangeTimer;
    public float wormShooterTimer;
    public float minePutTimer;
    /// <summary>
    /// Starts up to 10 seconds in the past, so with an interval of 15 the first squad comes 5 to 15
    /// seconds after the elite is made, and elites made together do not all call at once.
    /// </summary>
    public float tacticianTimer = Rng.Game.Range(Clock.Now - SquadHeadStart, Clock.Now);
    public float suicideTeamTimer = Rng.Game.Range(Clock.Now - SquadHeadStart, Clock.Now);
    public float blockerTimer;
    public float matrixTimer;

    /// <summary>The four sides of a diamond round the elite.</summary>
    public BlockerWall?[] matrixWalls = new BlockerWall?[4];

    /// <summary>
    /// Paired by index with matrixPos and matrixWalls, so the three must keep the same length and
    /// order. Opposite sides are parallel: index 0 is the upper left and index 3 the lower right,
    /// both at 210 degrees.
    /// </summary>
    public float[] matrixAngles = [210f, 330f, 330f, 210f];
    public Vector2[] matrixPos = [new(-2.5f, 1.5f), new(2.5f, 1.5f), new(-1.85f, -1.9f), new(1.85f, -1.9f)];
    public float wormStormTimer;
    public float lightBallTimer;

    /// <summary>Only the ordinary kinds are ever elites, and all of them have a skeleton.</summary>
    private SpineEnemy Figure => (SpineEnemy)myAI;

    private float AngleToTarget => Tools.AngleOfTwoPoint(myAI.Position, myAI.TargetPosition);

    public void FixedUpdate()
    {
        foreach (EliteType affix in myTypes)
            ActIfDue(affix);
    }

    private void ActIfDue(EliteType affix)
    {
        switch (affix)
        {
            // Health is tested first, so the timer is left alone while the elite is too weak to
            // split.
            case EliteType.SPLITE when myAI.currHP > LeastShareToSplit * myAI.totalHP && Clock.IsDue(ref spliteTimer, 10f):
                Splite();
                break;
            case EliteType.RAINBOWDEFENCE when Clock.IsDue(ref armorChangeTimer, 10f):
                ArmorChange();
                break;
            case EliteType.WORM_MISSILE when Clock.IsDue(ref wormShooterTimer, 3f):
                WormShooter();
                break;
            case EliteType.MINE_PUTER when Clock.IsDue(ref minePutTimer, 3f):
                MinePut();
                break;
            case EliteType.TACTICIAN when Clock.IsDue(ref tacticianTimer, 15f):
                Tactician();
                break;
            case EliteType.SUICIDE_TEAM when Clock.IsDue(ref suicideTeamTimer, 15f):
                SuicideTeam();
                break;
            case EliteType.BLOCKER when Clock.IsDue(ref blockerTimer, 5f):
                Blocker();
                break;
            case EliteType.MATRIX when Clock.IsDue(ref matrixTimer, 40f):
                Matrix();
                break;
            case EliteType.WORMSTORM when Clock.IsDue(ref wormStormTimer, 10f):
                WormStorm();
                break;
            case EliteType.LIGHTBALL when Clock.IsDue(ref lightBallTimer, 10f):
                LightBall();
                break;
        }
    }

    private void Splite()
    {
        // Makes another enemy of the same runtime type, which therefore needs a public constructor
        // that accepts a DefenceType; without one this throws.
        var copy = (Enemy)Activator.CreateInstance(myAI.GetType(), myAI.defenceType)!;
        Director.monsterGenerator.CreateEnemy(copy, myAI.Position);
        myAI.currHP -= SharePerSplit * myAI.totalHP;
    }

    private void ArmorChange()
    {
        Figure.ChangeRandomDefenceType();
        // Runs the AI once outside its regular steps, so an elite with this affix takes one more
        // step at each change.
        myAI.AI_Update();
    }

    private void WormShooter() => Figure.LaunchSuicideBullet();

    private void MinePut() => Mine.CreateMine(myAI.Position, MineDamage, playerPut: false);

    private void Tactician() => SurroundTarget(static defence => new BaseWorm(defence));

    private void SuicideTeam() => SurroundTarget(static defence => new SuicideWorm(defence));

    private void SurroundTarget(Func<DefenceType, Enemy> recruit)
    {
        for (int i = 0; i < SquadSize; i++)
        {
            // The squad rings the target, not the elite: five posts 72 degrees apart, each 10
            // units away.
            Vector2 post = myAI.TargetPosition + Tools.PosByAngleAndDistance(i * 360f / SquadSize, SquadDistance);
            Director.monsterGenerator.TeleportEnemy(recruit(myAI.defenceType), post);
        }
    }

    /// <summary>Cuts off the target's retreat.</summary>
    private void Blocker()
    {
        // The wall stands square to the line from elite to target. With the elite at (0, 0) and
        // the target at (5, 0), it is turned to 90 degrees and placed at (8, 0).
        BlockerWall wall = BlockerWall.Creat(AngleToTarget + 90f, WallLength, defenceBlock: false);
        wall.gameObject.Transform.Position = myAI.TargetPosition + Tools.PosByAngleAndDistance(AngleToTarget, WallBehindTarget);
    }

    private void Matrix()
    {
        for (int side = 0; side < matrixWalls.Length; side++)
        {
            // A wall still standing is rebuilt in place; one never raised or already destroyed is
            // replaced, so a side holds at most one.
            if (matrixWalls[side] is { destroyed: false } wall)
                wall.Rebuild();
            else
                matrixWalls[side] = RaiseMatrixWall(side);
        }
    }

    private BlockerWall RaiseMatrixWall(int side)
    {
        BlockerWall wall = BlockerWall.Creat(matrixAngles[side], WallLength, defenceBlock: true);
        // As its children the walls grow with the elite, so that their corners meet round an elite of any size.
        wall.gameObject.SetParent(myAI.script.Object);
        // Set after the parent, because the offset is meant from the elite's middle.
        wall.gameObject.Transform.LocalPosition = matrixPos[side];
        return wall;
    }

    private void MatrixUpdate()
    {
        foreach (BlockerWall? wall in matrixWalls)
        {
            if (wall is { destroyed: false })
                wall.MathPos();
        }
    }

    /// <summary>Missiles that fly outward before they home in.</summary>
    private void WormStorm()
    {
        for (int i = 0; i < StormSize; i++)
        {
            SuicideBullet missile = SuicideBullet.Launch(Figure.GetMuzzlePos());
            float rotation = Rng.Game.Angle();
            // Replaces the muzzle position given at launch. The missile starts on the side of the
            // elite opposite to its rotation: with rotation 0 it is put at 180 degrees and turned
            // to 0.
            missile.Position = myAI.Position + Tools.Deg2Vec(rotation + 180f);
            missile.TurnTo(rotation);
        }
    }

    /// <summary>
    /// The distance is fixed, so with a target 3 units away the ball appears 1 unit beyond it.
    /// </summary>
    private void LightBall() =>
        ResourcesManager.lightBallPool.Take<LightBall>().Position =
            myAI.Position + Tools.PosByAngleAndDistance(AngleToTarget, LightBallDistance);
}
