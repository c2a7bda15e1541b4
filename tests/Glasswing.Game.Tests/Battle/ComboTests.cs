/*
 * Checks the hero's combo, which also serves as life: hits cut it, kills and time change it, and a
 * hit at its lowest is lethal. Tests start a run on an empty field through Start, which sets the
 * combo after the run has begun, and then strike with TakeHit or let simulated time pass with
 * Stage.Wait. Waits are chosen just inside or just past a time limit, so changing a duration in
 * the game moves them too. The later tests follow a lethal hit through the relics, the ad's
 * message box and the end of the run.
 */
namespace Glasswing.Game.Tests;

public sealed class ComboTests : RunTest
{
    [Theory]
    [InlineData(0f, 101, 80)]
    [InlineData(990f, 100, 20)]
    [InlineData(1500f, 100, 3)]
    public void A_hit_cuts_the_combo_harder_as_the_run_goes_on(float runTime, int before, int after)
    {
        Stage.StartRun(EmptyField);
        // Moving the start back ages the run without playing it. The same hit leaves 80 of 101 at
        // the start, but 20 of 100 after 990 seconds and 3 of 100 after 1500.
        Director.GameStartTime = Clock.Now - runTime;
        Hero.combo = before;
        TakeHit();
        Assert.Equal(after, Hero.combo);
    }

    [Fact]
    public void The_combo_is_locked_after_a_hit_overflows_for_a_second_and_times_out()
    {
        Start(combo: 250);
        TakeHit();
        Hero.combo = 199;
        // Ignored, because the hit just before has locked the combo. After 2.1 seconds the lock is
        // over.
        Hero.AddCombo(1f);
        Assert.Equal(199, Hero.combo);

        Stage.Wait(2.1f);
        for (int hit = 0; hit < 6; hit++)
            Hero.AddCombo(1f);
        // Six hits take 199 to 205, past the limit of 200. The excess is gone after 1.1 seconds,
        // and without further hits the rest runs out to 0, which does not kill the hero.
        Assert.Equal(205, Hero.combo);
        Stage.Wait(1.1f);
        Assert.Equal(200, Hero.combo);
        Stage.Wait(4f);
        Assert.Equal((0, false), (Hero.combo, Hero.isDead));
    }

    [Theory]
    [InlineData(DefenceType.NANO, true)]
    [InlineData(DefenceType.INVINCIBLE, false)]
    public void At_the_limit_a_hit_lifts_the_combo_for_a_second_and_one_worth_nothing_takes_nothing(DefenceType defence, bool rises)
    {
        Start(combo: 200, RelicType.DOUBLEHIT);
        Dummy(new Vector2(6f, 0f)).defenceType = defence;
        (int least, int most) = (200, 200);
        // Records the extremes at each step, since a rise that lasts a second would be missed by
        // looking only at the end.
        Stage.Stepped += () => (least, most) = (Math.Min(least, Hero.combo), Math.Max(most, Hero.combo));

        Stage.Shoot(Vector2.UnitX);
        Stage.Wait(5f);
        Stage.Shoot(Vector2.Zero);
        Stage.Wait(1.1f);

        Assert.Equal((200, 200), (least, Hero.combo));
        Assert.Equal(rises, most > 200);
    }

    [Fact]
    public void Upgrades_raise_the_limit_to_five_hundred_and_then_the_damage()
    {
        Start(combo: 199);
        // Does nothing, because the combo is one short of its limit. The loop therefore refills it
        // before each upgrade, which spends it down to 0.
        Hero.UpgradeCombo();
        Assert.Equal((199, 200), (Hero.combo, Hero.comboLimit));
        for (int upgrade = 0; upgrade < 7; upgrade++)
        {
            Hero.combo = Hero.comboLimit;
            Hero.UpgradeCombo();
        }
        Assert.Equal((0, 500, 1.2f), (Hero.combo, Hero.comboLimit, Hero.damagePow));
    }

    [Theory]
    [InlineData(RelicType.REVIVE, 100)]
    [InlineData(RelicType.VOID, 1)]
    [InlineData(RelicType.SUBSTITUTE, 1)]
    public void A_relic_saves_the_hero_from_a_lethal_hit(RelicType relic, int comboLeft)
    {
        Start(combo: 1, relic);
        Hero.substititeTimer = -10f;
        TakeHit();
        // Without a saving relic a lethal hit opens the ad's message box, so no active box means
        // that the relic stepped in first.
        Assert.Equal((comboLeft, false), (Hero.combo, QGUIMessageBox.HaveBoxActive()));
    }

    [Fact]
    public void The_ad_revives_once_and_the_next_lethal_hit_ends_the_run_and_banks_it()
    {
        Start(combo: 0);
        ulong purse = GameMaster.saveData.coin;
        Director.coin = 77;
        TakeHit();
        QGUIMessageBox.allBoxes[0].Confirm();
        // The revival arrives some steps after the confirmation, and time stays stopped until the
        // game is unpaused.
        Stage.WaitUntil(() => Hero.combo == 100);
        Assert.Equal(0f, Clock.TimeScale);

        Director.UnPauseGame();
        // Outlasts the grace after a revival, which would otherwise swallow the second lethal hit.
        Stage.Wait(3.1f);
        Hero.combo = 0;
        Assert.True(TakeHit());
        // Pausing after the death must not bring up the pause menu.
        Application.Pause();
        Stage.Wait(1.9f);
        Assert.Null(Scene.TryFind("EndGameMenu"));
        Assert.False(Director.pauseMenu.Object.Active);
        // The coins are already saved before the end menu appears, which happens between 1.9 and
        // 2.1 seconds after the hit.
        Assert.Equal(purse + 77, GameMaster.LoadGame().coin);
        Stage.Wait(0.2f);
        Assert.NotNull(Scene.TryFind("EndGameMenu"));
    }

    [Fact]
    public void An_ad_revive_gives_a_grace_in_the_swarm_that_the_hero_wears_until_hits_land_again()
    {
        Start(combo: 0);
        TakeHit();
        QGUIMessageBox.allBoxes[0].Confirm();
        Stage.WaitUntil(() => Hero.combo == 100);
        // Eight worms, 45 degrees apart and 2 units out, make sure that hits would land at once
        // without the grace.
        for (int worm = 0; worm < 8; worm++)
            Stage.Spawn(new BaseWorm(DefenceType.NULL), Tools.PosByAngleAndDistance(45f * worm, 2f));
        Stage.Press(Key.Escape);
        Assert.Equal(1f, Clock.TimeScale);
        int hits = Director.scoreKeeper.getAttackTimes;

        Stage.Wait(2.5f);
        Assert.Equal((100, hits, true), (Hero.combo, Director.scoreKeeper.getAttackTimes, Hero.reviveWard!.Object.Active));
        Stage.Wait(0.6f);
        Assert.False(Hero.reviveWard.Object.Active);
        Stage.WaitUntil(() => Director.scoreKeeper.getAttackTimes > hits, seconds: 3f);
    }

    [Fact]
    public void Kills_in_a_chain_multiply_the_score_within_a_shrinking_window()
    {
        Stage.StartRun(EmptyField);
        // The second kill comes within its window and scores 20. The third comes 4.6 seconds
        // later, too late for the shorter window, and scores 10 again.
        foreach (float gap in new[] { 4.9f, 4.6f, 0f })
        {
            Director.scoreKeeper.AddScore(10, monsterKill: true);
            Stage.Wait(gap);
        }
        Assert.Equal(10ul + 20 + 10, Director.scoreKeeper.score);
        Director.scoreKeeper.GetAttackMinus();
        // The score is unsigned, so the penalty has to stop at zero and not wrap round.
        Assert.Equal(0ul, Director.scoreKeeper.score);
    }

    private static bool TakeHit() => Hero.GetAttack(1f, DamageType.MELEE, Tags.Enemy);

    private void Start(int combo, params RelicType[] relics)
    {
        Stage.StartRun(EmptyField with { Relics = relics });
        Hero.combo = combo;
    }
}
