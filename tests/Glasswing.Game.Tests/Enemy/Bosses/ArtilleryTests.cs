/*
 * Drives a fight with the Artillery boss by setting its hit points and waiting for its acts, then
 * looks at the bullets and mines on show. BossTest supplies the checks of the acts at a given
 * health and of the fight's ending.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class ArtilleryTests : BossTest
{
    [Fact]
    public void It_goes_through_the_acts_of_every_stage_to_its_death()
    {
        Artillery boss = Stage.FightBoss<Artillery>();
        AssertActsAt(boss, 1f, "halfRoundL", "halfRoundR", "headShoot");
        AssertActsAt(boss, 0.5f, "halfRoundL", "halfRoundR", "headShoot", "centerShoot");
        boss.currHP = boss.totalHP * 0.1f;
        Stage.WaitUntil(() => boss.currAct == "booming");
        Stage.Wait(3f);
        Assert.NotEmpty(Shown<Mine>());
        AssertFightEnds(boss);
    }

    [Theory]
    [InlineData("halfRoundL", 1f)]
    [InlineData("halfRoundR", -1f)]
    public void A_spin_rakes_the_arena_with_many_streams(string act, float inward)
    {
        Artillery boss = Stage.FightBoss<Artillery>();
        // Waits until the boss is out of the act first, so that the spin is watched from its start
        // and not from somewhere in the middle.
        Stage.WaitUntil(() => boss.currAct != act, seconds: 120f);
        Stage.WaitUntil(() => boss.currAct == act && boss.subStage == 2, seconds: 120f);

        HashSet<int> headings = [];
        Stage.WaitUntil(() =>
        {
            // Bullets within one unit of their start have just been fired, so their direction is
            // still that of the stream.
            foreach (Bullet bullet in Shown<Bullet>().Where(bullet => Vector2.Distance(bullet.startPos, bullet.Position) < 1f))
            {
                Assert.True(bullet.Transform.Up.X * inward > 0f, "A stream flew out of the arena");
                // Whole degrees in a set count the bullets of one stream once.
                headings.Add((int)Angles.Of(bullet.Transform.Up));
            }
            return boss.subStage != 2;
        });
        Assert.InRange(headings.Count, 9, 12);
    }

    [Fact]
    public void Firework_shells_fall_toward_the_hero_and_burst()
    {
        Artillery boss = Stage.FightBoss<Artillery>();
        Stage.WaitUntil(() => Shown<Bullet>().Any(bullet => bullet.explosion), seconds: 120f);
        Bullet shell = Shown<Bullet>().First(bullet => bullet.explosion);
        Assert.True(shell.Transform.Up.Y < 0f && shell.startPos.Y < boss.Position.Y);

        Stage.Wait(0.3f);
        Assert.Equal(7, Shown<Bullet>().Count(bullet => bullet.origenSpriteName == "Spine:Bullet_7"));
    }
}
