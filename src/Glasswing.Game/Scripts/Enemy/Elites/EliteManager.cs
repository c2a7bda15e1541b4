/*
 * Ties one elite to its affixes through calls that follow its life. SetUp applies the lasting
 * changes once and collects bullet patterns and turret patterns; Update then runs those and serves
 * the matrix walls. OnHit and OnGetHit answer contact and damage, and OnDead takes away what would
 * otherwise outlive the elite. An affix that no method here handles is simply passed over, as it
 * may belong to the acts at intervals.
 */
namespace Glasswing.Game;

/// <summary>Works the affixes of one elite. Those that act at intervals are in the file beside this one.</summary>
public sealed partial class EliteManager(Enemy elite, List<EliteType> affixes)
{
    private const float StrongHitPoints = 1.2f;
    private const float TeleporterHitPoints = 0.25f;
    private const float FasterSpeed = 2f;
    private const float BullyAttack = 2f;
    private const float BullyHealedShare = 0.01f;
    private const float TurretSeconds = 20f;
    private const float TeleportSeconds = 15f;
    private const float TeleportDistance = 5f;

    public Enemy myAI = elite;
    public List<EliteType> myTypes = affixes;
    public List<DanmakuBuilder> danmaku = [];
    public float turretTimer;

    /// <summary>The patterns that each of its turrets fires.</summary>
    public List<string> turrets = [];

    public float teleportTimer;
    public HealArea? healArea;

    /// <summary>
    /// Call it once, after the elite has its hit points, speed and attack: the changes multiply, so
    /// a second call would apply them again. STRONG and TELEPORT together turn 100 hit points into
    /// 30.
    /// </summary>
    public void SetUp()
    {
        foreach (EliteType affix in myTypes)
        {
            Apply(affix);
            // The enum's names serve as data here: the part after the underscore is the pattern.
            // Only names of exactly two parts match, so WORM_MISSILE fits neither case, and a
            // pattern name cannot itself hold an underscore.
            switch (affix.ToString().Split('_'))
            {
                case ["DANMAKU", string pattern]:
                    danmaku.Add(new DanmakuBuilder(myAI.script.Object, myAI.target, pattern));
                    break;
                case ["TURRET", string pattern]:
                    turrets.Add(pattern);
                    break;
            }
        }
    }

    public void Update()
    {
        MatrixUpdate();
        foreach (DanmakuBuilder pattern in danmaku)
            pattern.Update();
        // The count is tested first, so the timer is untouched without turrets. All the patterns
        // collected go to a single turret, left where the elite stands.
        if (turrets.Count > 0 && Clock.IsDue(ref turretTimer, TurretSeconds))
            Director.gameUI.monsterTracker.Track(Turret.Create(myAI.Position, turrets).Object, "NORMAL");
    }

    /// <summary>The elite has touched a victim.</summary>
    public void OnHit()
    {
        if (myTypes.Contains(EliteType.BULLY))
            myAI.Heal(BullyHealedShare);
    }

    public void OnGetHit()
    {
        if (!myTypes.Contains(EliteType.TELEPORT) || !Clock.IsDue(ref teleportTimer, TeleportSeconds))
            return;
        // Shown before the move, so that the effect marks the place the elite leaves.
        ResourcesManager.GetParticleEffect("BLINK", myAI.Position, igronPoolMax: true);
        myAI.Position += Rng.Game.Direction() * TeleportDistance;
    }

    public void OnDead()
    {
        // The area follows the elite's transform every frame, so it has to go with it. Clearing
        // the field and the walls leaves a second call nothing to do.
        healArea?.Object.Hidden().Destroy();
        healArea = null;
        foreach (BlockerWall? wall in matrixWalls)
            wall?.Dispose();
        Array.Clear(matrixWalls);
    }

    private void Apply(EliteType affix)
    {
        switch (affix)
        {
            case EliteType.STRONG:
                ScaleHitPoints(StrongHitPoints);
                break;
            case EliteType.TELEPORT:
                ScaleHitPoints(TeleporterHitPoints);
                break;
            case EliteType.FASTER:
                myAI.speed *= FasterSpeed;
                break;
            case EliteType.BULLY:
                myAI.attack *= BullyAttack;
                break;
            case EliteType.HEALAREA:
                healArea = ResourcesManager.GetPrefab("HealArea").Instantiate(myAI.Position).Get<HealArea>();
                // HealArea reads this on every update, so it is set as soon as the area exists.
                healArea.targetPos = myAI.script.Transform;
                break;
        }
    }

    /// <summary>
    /// Both values take the same factor, so the elite's share of health stays as it was.
    /// </summary>
    private void ScaleHitPoints(float factor) => (myAI.currHP, myAI.totalHP) = (myAI.currHP * factor, myAI.totalHP * factor);
}
