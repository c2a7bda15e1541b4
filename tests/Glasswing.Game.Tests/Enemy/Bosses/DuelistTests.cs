/*
 * Tests the two duelists, Deziz and Drennock: their special attacks, the reach of their swings,
 * and the stances they take up when they give chase. The tests follow spStage to know how far a
 * special attack has come, move the hero or the boss at that moment, and compare HitsTaken before
 * and after.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class DuelistTests : BossTest
{
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-3f, 0)]
    public void Deziz_opens_with_a_leap_whose_slam_hurts_a_hero_who_stays_near(float retreat, int hits)
    {
        var boss = Stage.FightBoss<Deziz>(new Vector2(20f, 0f));
        Stage.WaitUntil(() => boss.spStage == 2, seconds: 1.1f);
        Assert.Equal(2f, boss.DistanceFromTarget(), 0.01f);

        // The hero moves once the boss has come within 2 units. Staying costs one hit, and
        // stepping back 3 units is enough to escape the slam.
        Hero.Position += new Vector2(retreat, 0f);
        Stage.Wait(1.05f);
        // Nothing may hurt during the wait itself; the hit has to come with the change to stage 3.
        Assert.Equal(0, HitsTaken);
        Stage.WaitUntil(() => boss.spStage == 3, seconds: 0.2f);
        Assert.Equal(hits, HitsTaken);

        Stage.WaitUntil(() => boss.spStage == 0, seconds: 3f);
        AssertFightEnds(boss, "AttackObj");
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-2.5f, 0)]
    public void Drennocks_sweep_crosses_where_the_hero_stood_and_strikes_once(float sidestep, int strikes)
    {
        var boss = Stage.FightBoss<Drennock>();
        Stage.WaitUntil(() => boss.spStage == 2, seconds: 17f);
        Assert.InRange(Clock.Since(boss.createTime), 15.9f, 16.2f);

        int hits = HitsTaken;
        // Puts the hero level with the end of the sweep and 15 units to its right, in the boss's
        // way. A sidestep of 2.5 units clears it.
        Hero.Position = boss.spEndPos + new Vector2(15f, sidestep);
        Stage.WaitUntil(() => boss.spStage == 3, seconds: 2f);

        Assert.Equal(boss.spEndPos, boss.Position);
        Assert.Equal(strikes, HitsTaken - hits);
        AssertFightEnds(boss, "AttackObj");
    }

    [Theory]
    [InlineData(true, "Attack_1", 1)]
    [InlineData(true, "Attack_2", 2)]
    [InlineData(false, "Attack_1", 1)]
    [InlineData(false, "Attack_2", 1)]
    public void A_swing_reaches_every_side_and_hurts_once_a_turn(bool deziz, string attack, int turns)
    {
        Duelist boss = deziz ? Stage.FightBoss<Deziz>() : Stage.FightBoss<Drennock>();
        // Eight bearings, 0 to 315 degrees, each with the boss 4.9 units from the hero.
        for (float bearing = 0f; bearing < 360f; bearing += 45f)
        {
            boss.spTimer = Clock.Now;
            Hero.Position = boss.battleField!.Transform.Position;
            boss.Position = Hero.Position + Tools.PosByAngleAndDistance(bearing, 4.9f);
            int hits = HitsTaken;
            TrackEntry swing = boss.spine.Play(0, attack, loop: true);
            Stage.WaitUntil(() => swing.IsComplete);

            // The blade also brushes a hero who stands where it winds up and follows through.
            Assert.InRange(HitsTaken - hits, turns, turns + 3);
        }
    }

    [Theory]
    [InlineData(1f, "Move", "Move_2")]
    [InlineData(0.5f, "Move_Hurt", "Move_2_Hurt")]
    public void It_finishes_its_swing_and_then_gives_chase_in_a_new_stance(float health, string walk, string otherWalk)
    {
        var boss = Stage.FightBoss<Drennock>();
        boss.currHP = boss.totalHP * health;
        Dictionary<string, DefenceType> stances = [];
        // The rounds are many so that each stance gets its chance to come up. The dictionary keeps
        // one entry per animation, and the comparison at the end allows neither a missing nor an
        // additional one.
        for (int round = 0; round < 50; round++)
        {
            (boss.spTimer, boss.Position) = (Clock.Now, Hero.Position + new Vector2(4f, 0f));
            Stage.Step();
            TrackEntry swing = boss.spine.Current(0)!;
            // Taking the boss 20 units away in mid-swing gives it reason to chase. Its first
            // change of position marks the start of the chase, by which time the swing must be
            // complete.
            Vector2 stand = boss.Position = Hero.Position + new Vector2(20f, 0f);
            Stage.WaitUntil(() => boss.Position != stand, seconds: 3f);

            Assert.True(swing.IsComplete);
            stances[boss.spine.Current(0)!.Name] = boss.defenceType;
        }

        Assert.Equal(new Dictionary<string, DefenceType>
        {
            ["Fly_Bullet"] = DefenceType.NANO,
            ["Fly_Laser"] = DefenceType.SHIELD,
            ["Fly_Arc"] = DefenceType.ARMOR,
            [walk] = DefenceType.NULL,
            [otherWalk] = DefenceType.NULL,
        }, stances);
    }
}
