/*
 * Checks the score of a chain of kills, what a hit takes from it, and the relics that a hero adds
 * to the chosen ones at the start of a run.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game.Tests;

public sealed class ScoreTests : RunTest
{
    [Fact]
    public void Each_kill_in_a_chain_scores_more_and_leaves_less_time_for_the_next()
    {
        Stage.StartRun(EmptyField);
        ScoreKeeper keeper = Director.scoreKeeper;
        keeper.AddScore(10, monsterKill: true);
        Stage.Wait(4.9f);
        keeper.AddScore(10, monsterKill: true);
        Assert.Equal(30ul, keeper.score);

        // The second kill left 4.5 s for the third.
        Stage.Wait(4.6f);
        keeper.AddScore(10, monsterKill: true);
        Assert.Equal(40ul, keeper.score);

        // Set by hand so that the hit has a known 30 points to wipe out.
        keeper.score = 30;
        Hero.GetAttack(1f, DamageType.BULLET, Tags.Enemy);
        Assert.Equal((0ul, 1), (keeper.score, keeper.getAttackTimes));
    }

    /// <summary>
    /// Reed adds three relics to the two chosen, none of them active. Davezu starts with four
    /// either way: a chosen DUSH is the active one, and with nothing chosen it is WATERDROP.
    /// </summary>
    [Theory]
    [InlineData(Heroes.Reed, new[] { FIRESPEED, VOID }, 5, null)]
    [InlineData(Heroes.Davezu, new[] { DUSH }, 4, DUSH)]
    [InlineData(Heroes.Davezu, new RelicType[0], 4, WATERDROP)]
    public void A_hero_brings_relics_of_its_own(string hero, RelicType[] chosen, int startRelics, RelicType? active)
    {
        Stage.StartRun(EmptyField with { Hero = hero, Relics = chosen });
        Assert.Equal(startRelics, Director.scoreKeeper.startRelicCount);
        Assert.Equal(active, Hero.relicManager.activeRelic?.relicType);
    }
}
