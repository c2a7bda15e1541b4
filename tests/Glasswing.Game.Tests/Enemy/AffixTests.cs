/*
 * Checks what each affix makes an elite do: change its stats, call minions, change defence,
 * teleport, heal, or put up mines, blocks and walls. The tests spawn a worm with the affixes, let
 * simulated time pass, and then look at the enemies and objects in play. Minions tells called
 * enemies from elites by their missing elite manager, and Shown finds objects of a kind in the
 * scene. Most expected numbers are waits and distances from the game's own rules, compared through
 * Close. The last tests make sure that walls and blocks are returned once their elite is beaten.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

/// <summary>The affixes that name a bullet pattern are in <see cref="PatternTests"/>.</summary>
public sealed class AffixTests : FieldTest
{
    /// <summary>
    /// Searches anew at each read and returns a separate list, so enemies can be killed while
    /// looping over it. Plain dummies have no elite manager either and would be counted too.
    /// </summary>
    private static List<Enemy> Minions => Director.monsterGenerator.allEnemys.FindAll(enemy => enemy.myEliteManager == null);

    /// <summary>
    /// The rows differ in what they change: STRONG raises hit points from 40 to 48, FASTER doubles
    /// the speed of 5.7, TELEPORT cuts hit points to 10, and BULLY doubles the attack.
    /// </summary>
    [Theory]
    [InlineData(EliteType.STRONG, 48f, 5.7f, 1f)]
    [InlineData(EliteType.FASTER, 40f, 11.4f, 1f)]
    [InlineData(EliteType.TELEPORT, 10f, 5.7f, 1f)]
    [InlineData(EliteType.BULLY, 40f, 5.7f, 2f)]
    public void Some_affixes_change_the_stats(EliteType affix, float hitPoints, float speed, float attack)
    {
        BaseWorm elite = Stage.Spawn(new BaseWorm(DefenceType.NULL), new Vector2(15f, 0f), affix);
        Assert.Equal([hitPoints, hitPoints, speed, attack], [elite.currHP, elite.totalHP, elite.speed, elite.attack], Close);
    }

    [Theory]
    [InlineData(EliteType.SPLITE, typeof(BaseWorm), 1, 10f)]
    [InlineData(EliteType.WORM_MISSILE, typeof(SuicideBullet), 1, 3f)]
    [InlineData(EliteType.WORMSTORM, typeof(SuicideBullet), 10, 10f)]
    [InlineData(EliteType.TACTICIAN, typeof(BaseWorm), 5, 15f)]
    [InlineData(EliteType.SUICIDE_TEAM, typeof(SuicideWorm), 5, 15f)]
    public void Some_call_minions_at_intervals_and_none_dies_of_being_born(EliteType affix, Type kind, int count, float period)
    {
        Elite(affix);
        Stage.WaitUntil(() => Minions.Count > 0);
        float first = Clock.Now;
        // Half a second lets the whole group come out. It also shows that none has died of its own
        // arrival, as the count must still be complete.
        Stage.Wait(0.5f);
        Assert.Equal(Enumerable.Repeat(kind, count), Minions.Select(minion => minion.GetType()));
        Assert.All(Minions, minion => Assert.Equal(kind == typeof(SuicideBullet) ? DefenceType.NULL : DefenceType.NANO, minion.defenceType));

        Minions.ForEach(minion => minion.Position += new Vector2(0f, 20f));
        // The first group has to be gone, or the next wait would end at once. The period is then
        // measured from the first group's appearance to the second's.
        Minions.ForEach(minion => minion.GetAttack(1000f, DamageType.NONE, Tags.Enemy));
        Stage.WaitUntil(() => Minions.Count > 0);
        Assert.Equal(period, Clock.Since(first), 0.1f);
    }

    [Fact]
    public void Every_kind_can_split_but_not_once_it_is_nearly_dead()
    {
        foreach (OrdinaryKind kind in Bestiary.Ordinary)
        {
            Enemy elite = Stage.Spawn(kind.Make(DefenceType.NULL), new Vector2(25f, 0f), EliteType.SPLITE);
            // At exactly a tenth of its hit points the elite must not split, while at 0.11 it
            // does. The split costs 3% of the total, which leaves 0.08.
            elite.currHP = 0.1f * elite.totalHP;
            Stage.Step(3);
            // Looks only at ordinary enemies, so that other things a kind may bring into the list
            // do not count as a split.
            Assert.DoesNotContain(Minions, minion => minion is OrdinaryEnemy);
            elite.currHP = 0.11f * elite.totalHP;
            Stage.Step();
            Assert.IsType(elite.GetType(), Assert.Single(Minions, minion => minion is OrdinaryEnemy));
            Assert.Equal(0.08f, elite.currHP / elite.totalHP, 0.001f);
            // Clears the field, so that the next kind starts without this one's elite and its
            // double.
            Director.monsterGenerator.ScreenClear(playerAttack: false);
        }
    }

    [Fact]
    public void A_rainbow_elite_goes_through_the_three_defences()
    {
        BaseWorm elite = Elite(EliteType.RAINBOWDEFENCE);
        // The set sorts by enum value and drops repeats, so the comparison does not depend on the
        // order in which the defences came up, and it fails if a fourth was worn.
        var worn = new SortedSet<DefenceType>();
        for (int i = 0; i < 20; i++)
        {
            Stage.Wait(10f);
            worn.Add(elite.defenceType);
        }
        Assert.Equal([DefenceType.ARMOR, DefenceType.NANO, DefenceType.SHIELD], worn);
    }

    [Fact]
    public void A_teleporter_blinks_only_when_hit_and_then_not_for_fifteen_seconds()
    {
        BaseWorm elite = Elite(EliteType.TELEPORT);
        // The calls run from left to right on one elite. The first hit makes it jump 5 units, the
        // hit 14 seconds later does nothing, and the one 2 seconds after that, 16 since the jump,
        // works again.
        Assert.Equal([5f, 0f, 5f], [JumpAfter(1f), JumpAfter(14f), JumpAfter(2f)], Close);

        float JumpAfter(float seconds)
        {
            // Taken before the wait, so that a blink without a hit would show up as well.
            Vector2 before = elite.Position;
            Stage.Wait(seconds);
            elite.GetAttack(0.1f, DamageType.NONE, Tags.Player);
            return Vector2.Distance(before, elite.Position);
        }
    }

    [Fact]
    public void A_bully_feeds_on_what_it_touches()
    {
        BaseWorm elite = Stage.Spawn(new BaseWorm(DefenceType.NULL), new Vector2(4f, 0f), EliteType.BULLY);
        elite.currHP = 10f;
        Stage.WaitUntil(() => elite.currHP != 10f, seconds: 2f);
        // The wait ends at the first change, so this is a single bite, worth 1% of the elite's
        // total.
        Assert.Equal(10f + 0.01f * elite.totalHP, elite.currHP);
    }

    [Fact]
    public void The_healing_field_follows_its_elite_and_mends_those_inside_every_five_seconds()
    {
        BaseWorm elite = Elite(EliteType.HEALAREA);
        // Moves the elite after it was spawned, so that the dummy at y = 14 is healed only if the
        // field has come along.
        elite.Position += new Vector2(0f, 10f);
        Stage.Wait(1f);
        BaseWorm inside = Dummy(new Vector2(15f, 14f), hitPoints: 100f), outside = Dummy(new Vector2(15f, 0f), hitPoints: 100f);
        elite.currHP = inside.currHP = outside.currHP = 10f;
        Stage.Wait(10f);
        // Ten seconds hold two pulses. Each gives the elite 0.4 and the dummy with 100 hit points
        // 1, while the one outside stays at 10.
        Assert.Equal([10.8f, 12f, 10f], [elite.currHP, inside.currHP, outside.currHP], Close);
    }

    [Fact]
    public void Mines_walls_and_light_balls_are_put_in_their_places_and_outlast_the_elite()
    {
        BaseWorm elite = Elite(EliteType.MINE_PUTER, EliteType.BLOCKER, EliteType.LIGHTBALL);
        Stage.WaitUntil(() => Shown<Mine>().Count > 0);
        // Noted while the elite is still there, since the objects are compared with this place
        // after its death.
        Vector2 place = elite.Position;
        elite.Suicide();

        AssertNear(place, Assert.Single(Shown<Mine>(), mine => !mine.isPlayerPut).Position);
        AssertNear(place - new Vector2(4f, 0f), Assert.Single(Shown<LightBall>()).Position);
        // The wall belongs to the hero and not to the elite: five blocks in a line, 3 units to the
        // hero's side.
        Assert.Equal(Enumerable.Repeat(Hero.Position.X - 3f, 5), Shown<Blocker>().Select(block => block.Position.X), Close);
    }

    [Fact]
    public void The_matrix_follows_its_elite_takes_shots_for_it_and_is_mended()
    {
        BaseWorm elite = Elite(EliteType.MATRIX);
        Stage.Wait(1f);
        // One block stands for the whole matrix. Its offset from the elite must be the same after
        // the elite has been moved and 20 seconds have passed.
        Blocker guard = elite.myEliteManager!.matrixWalls[0]!.blockers[2]!;
        Vector2 offset = guard.Position - elite.Position;
        elite.Position += new Vector2(0f, 4f);
        Stage.Wait(20f);
        AssertNear(offset, guard.Position - elite.Position);

        // A player's bullet, started 3 units from the block. The block is left with 4 hit points
        // and the elite keeps its full total, so the shot was stopped on the way.
        Bullet.CreateBullet("Bullet1", guard.Position + new Vector2(0f, 3f), 180f, Tags.Player, 1f, 20f, 0.2f);
        Stage.Wait(12f);
        Blocker struck = Assert.Single(Shown<Blocker>());
        Assert.Equal((4f, elite.totalHP), (struck.hp, elite.currHP));
        Stage.Wait(8f);
        // Eight seconds after only the struck block was showing, all twenty are back. The struck
        // one is kept as it was, still with 4 hit points.
        Assert.Equal(20, Shown<Blocker>().Count);
        Assert.Equal(4f, struck.hp);
    }

    [Fact]
    public void The_matrix_closes_round_an_elite_of_any_size_and_its_blocks_come_back_at_their_own()
    {
        BaseWorm elite = Elite(EliteType.MATRIX, EliteType.FASTER, EliteType.BULLY);
        Stage.Wait(1f);
        BlockerWall[] walls = [.. elite.myEliteManager!.matrixWalls.Select(wall => wall!)];
        float blockWidth = 1.2f * elite.script.Transform.Scale.X;
        // These pairs are the neighbours round the ring: 0 to 1, 1 to 3, 3 to 2 and 2 to 0. The
        // other two pairs face each other and are meant to be apart.
        foreach ((int a, int b) in new[] { (0, 1), (0, 2), (1, 3), (2, 3) })
        {
            // The shortest distance between a block of one wall and a block of the other. Below
            // one block's width, which grows with the elite's scale, the corner is closed.
            float gap = walls[a].blockers.Min(one => walls[b].blockers.Min(other => Vector2.Distance(one!.Position, other!.Position)));
            Assert.True(gap < blockWidth, $"Walls {a} and {b} leave a gap of {gap}");
        }

        elite.Suicide();
        Stage.Step();
        // Takes a block after the matrix has given its own back. A scale left over from the large
        // elite would show here.
        BlockerWall.Creat(0f, 1, defenceBlock: false);
        Assert.Equal(Vector2.One, Assert.Single(Shown<Blocker>()).Transform.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_of_its_affixes_acts_once_an_elite_or_a_champion_is_beaten(bool champion)
    {
        EliteType[] affixes =
        [
            EliteType.MATRIX, EliteType.HEALAREA, EliteType.WORM_MISSILE, EliteType.DANMAKU_VII, EliteType.TELEPORT, EliteType.STRONG,
        ];
        BaseWorm elite = Stage.Spawn(new BaseWorm(DefenceType.NULL) { speed = 0f, isBoss = champion }, new Vector2(15f, 0f), affixes);
        // Keeps the beaten elite out of the ScreenClear below, which is there to remove the
        // minions it has already called.
        Director.monsterGenerator.allEnemys.Remove(elite);
        Stage.Wait(6f);
        Assert.True(elite.GetAttack(10000f, DamageType.NONE, Tags.Player));
        Director.monsterGenerator.ScreenClear(playerAttack: false);

        Stage.Wait(2f);
        // Ends at whichever comes first: a bullet, a minion or the elite's disappearance. The next
        // check demands the last, so a bullet or minion from an affix still at work makes the test
        // fail.
        Stage.WaitUntil(() => Shown<Bullet>().Count > 0 || Minions.Count > 0 || elite.IsGone);
        Assert.True(elite.IsGone);
        Stage.Step();
        Assert.Equal((0, 0), (Shown<Blocker>().Count, Shown<HealArea>().Count));
        Assert.Null(Scene.TryFind("BlockerWall"));
        // The pool must have its twenty blocks back, or later walls would find it short.
        Assert.Equal(20, ResourcesManager.blockerPool.poolCount);
    }

    /// <summary>
    /// Passed to Assert.Equal as the comparer for whole lists, with a tolerance of 0.01 for each
    /// pair.
    /// </summary>
    private static bool Close(float expected, float actual) => MathF.Abs(expected - actual) < 0.01f;
}
