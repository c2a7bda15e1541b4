/*
 * Checks the in-run display: counters, life and combo bars, relic hints, recoil ring, target
 * arrows, boss entrance, elite name plates, damage numbers and debug overlay. The constructor
 * starts a run on an empty field, and each test then sets the state of Hero, Director or the
 * display directly. Stage.Step or Stage.Wait lets the display react before its texts, colours and
 * sizes are read. Nearly all expectations are therefore about what is shown, not about how the run
 * got there.
 */
using System.Text.RegularExpressions;

namespace Glasswing.Game.Tests;

public sealed class HudTests : RunTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case begins with its own StartRun.
    /// </summary>
    public HudTests() => Stage.StartRun(EmptyField);

    private static GameUI Hud => Director.gameUI;

    [Fact]
    public void The_counters_follow_the_run()
    {
        (Director.coin, Director.scoreKeeper.score, Director.GameStartTime) = (12, 340, Clock.Now - 3725f);
        (Hero.combo, Hero.lastHitTimer) = (37, Clock.Now);
        // Adds 10 to the 340 set above, hence 350. The start time lies 3725 seconds back, which is
        // 1 hour, 2 minutes and 5 seconds.
        Director.scoreKeeper.AddScore(10, monsterKill: true);
        Stage.Step();

        string[] paths = ["Score/Coin/Text", "Score/Score", "Score/Time", "ComboBar/BarView/ComboText/Text"];
        Assert.Equal(["12", "SCORE:350", "TIME:01:02:05", "37/200"], paths.Select(path => Hud.Object.Get<Text>(path).Value));
        Assert.Equal("ScoreBound2", Hud.scoreBoundImage.Sprite!.Name);

        string score = Hud.scoreText.Text.Value;
        Stage.Step();
        // Compares references, not contents: while the score is unchanged, the display must keep
        // its string and not build an equal one every frame.
        Assert.Same(score, Hud.scoreText.Text.Value);
    }

    /// <summary>
    /// Green at 1 is the normal colour and 0 is red, so the change falls between 20.5 and 19.5
    /// seconds. Once time is up the counter is hidden and its colour is back to normal.
    /// </summary>
    [Theory]
    [InlineData(20.5f, true, 1f)]
    [InlineData(19.5f, true, 0f)]
    [InlineData(-1f, false, 1f)]
    public void The_countdown_turns_red_and_then_goes(float seconds, bool shown, float green)
    {
        // Holding the run keeps the remaining seconds as set while the frame passes.
        Director.HoldRun();
        Director.monsterGenerator.bossSwapTime = Clock.Now + seconds;
        Stage.Step();
        Assert.Equal((shown, green), (Hud.bossTimeObj.Active, Hud.bossTimeText.Text.Color.G));
    }

    /// <summary>
    /// The bar shows hit points times 1000: 999.5 becomes 999500, and from 1000 on the unit is M.
    /// Negative values show as 0. The last case is 1.2345M and is expected as 1.234M, so this tie
    /// does not round up.
    /// </summary>
    [Theory]
    [InlineData(-3f, "0")]
    [InlineData(999.5f, "999500")]
    [InlineData(1000f, "1M")]
    [InlineData(1234.567f, "1.235M")]
    [InlineData(1234.5f, "1.234M")]
    public void The_life_bar_abbreviates_millions(float hitPoints, string shown)
    {
        Hud.lifeBar.Call("Grub", 0.5f, hitPoints);
        Assert.Equal(shown, Hud.lifeBar.enemyHPNum.Text.Value);
    }

    [Fact]
    public void The_life_bar_goes_ten_seconds_after_the_last_hit()
    {
        Assert.False(Hud.lifeBar.Object.Active);
        Hud.lifeBar.Call("Grub", 0.5f, 1f);
        Stage.Wait(9.9f);
        Assert.True(Hud.lifeBar.Object.Active);
        // Brings the total to 10.1 seconds, just past the limit that 9.9 stayed under.
        Stage.Wait(0.2f);
        Assert.False(Hud.lifeBar.Object.Active);
    }

    [Fact]
    public void The_combo_bar_chimes_each_time_it_passes_the_cost_or_fills()
    {
        // The order of these calls matters, since a chime depends on the previous combo as well as
        // the present one. Falling to 10 is silent, reaching the cost of 60 from 59 chimes, and a
        // second frame at 200 is silent because nothing was crossed.
        Assert.Equal(["ComboFull"], SoundsAt(200));
        Assert.Empty(SoundsAt(10));
        Hud.ChangeActiveRelic(RelicType.BLACKHOLE, 60);
        Assert.Empty(SoundsAt(59));
        Assert.Equal(["ActiveRelicReady"], SoundsAt(60));
        Assert.Equal(["ComboFull"], SoundsAt(200));
        Assert.Empty(SoundsAt(200));

        string[] SoundsAt(int combo)
        {
            (Hero.combo, Hero.lastHitTimer) = (combo, Clock.Now);
            Stage.Step();
            // Keeps only the two sounds under test, so other sounds of the same frame do not
            // disturb the comparison.
            return [.. SoundManager.PlayedThisFrame.Intersect(["ComboFull", "ActiveRelicReady"])];
        }
    }

    [Theory]
    [InlineData(RelicType.MINUSCORE)]
    [InlineData(RelicType.EXPANSION_CORE)]
    public void The_ready_mark_follows_a_limit_that_a_relic_moves(RelicType limitRelic)
    {
        Hero.GiveRelic(RelicType.BLACKHOLE, showInfo: false);
        Hero.GiveRelic(limitRelic, showInfo: false);
        // Read after both relics are given, because the second one moves the limit that the cost
        // is compared with.
        int cost = Hero.relicManager.currActiveRelicCost;
        Assert.Equal((false, false), ReadyAt(cost - 1));
        Assert.Equal((true, true), ReadyAt(cost));
        // With the combo exactly at the cost, the filled part of the bar must end where the cost
        // mark ends, within 0.01.
        Assert.Equal(Hud.comboBar.comboBar.GetMaskSizeRaw().X, Hud.comboBar.costBar.GetMaskSizeRaw().X, 0.01f);

        (bool Shown, bool Chimed) ReadyAt(int combo)
        {
            (Hero.combo, Hero.lastHitTimer) = (combo, Clock.Now);
            Stage.Step();
            return (Hud.comboBar.costBar.Object.Active, SoundManager.PlayedThisFrame.Contains("ActiveRelicReady"));
        }
    }

    [Fact]
    public void A_passive_relic_is_explained_once_and_an_active_one_every_time()
    {
        // The repeated passive relic is the only pick expected to stay unexplained, yet it still
        // counts, which is why the counter below reads 2.
        RelicType[] picks = [RelicType.BULLETSLOW, RelicType.BULLETSLOW, RelicType.BLACKHOLE, RelicType.BLACKHOLE];
        Assert.Equal([true, false, true, true], picks.Select(IsExplained).ToArray());
        Assert.Equal("2", Hud.passiveRelicCount.Value);

        bool IsExplained(RelicType relic)
        {
            // Lets the hint of the previous pick disappear first. Otherwise the repeated passive
            // relic would find that hint still active and look explained.
            Stage.Wait(3.1f);
            Hero.GiveRelic(relic, showInfo: true);
            return Hud.relicHint.Active;
        }
    }

    [Fact]
    public void The_recoil_ring_is_bounded_under_constant_fire_and_closes_after_it()
    {
        for (int frame = 0; frame < 200; frame++)
        {
            Hud.sight.CallShoot();
            Stage.Step();
        }
        // After 200 shots in consecutive frames the ring must be wider than its resting 50 but
        // must not have grown without end.
        Assert.InRange(Hud.sight.accro.Width, 60f, 250f);
        Stage.Wait(0.55f);
        Assert.Equal(new Vector2(50f), Hud.sight.accro.Size);
    }

    /// <summary>
    /// The screen is 1280 by 720 with its centre at 640, 360. An arrow at x 1270.25 or y 710.25 is
    /// 9.75 inside the edge, so that it is not cut off. Angle 0 points up, -90 right, 90 left and
    /// 180 down.
    /// </summary>
    [Theory]
    [InlineData(60f, 60f, 1270.25f, 708f, -90f)]
    [InlineData(-60f, 0f, 9.75f, 360f, 90f)]
    [InlineData(0f, 60f, 640f, 710.25f, 0f)]
    [InlineData(0f, -60f, 640f, 9.75f, 180f)]
    public void An_arrow_lies_whole_on_the_border_toward_its_target(float dx, float dy, float x, float y, float angle)
    {
        SceneObject target = Scene.Add(new SceneObject("Target"));
        Hud.monsterTracker.Track(target, "RELIC");
        // Tracking the same target again, even under another look, must not add a second arrow.
        // Assert.Single below relies on that.
        Hud.monsterTracker.Track(target, "NORMAL");
        Stage.Wait(3f);
        target.Transform.Position = Director.MainCamera.Position + new Vector2(dx, dy);
        Stage.Step();

        EnemyArrow arrow = Assert.Single(Hud.monsterTracker.Object.AllInTree<EnemyArrow>());
        Assert.InRange(Vector2.Distance(new Vector2(x, y), arrow.Position), 0f, 0.5f);
        Assert.Equal(angle, arrow.trans.LocalAngle);

        // A target at the hero's position is within view, so no look of the arrow may remain
        // active.
        target.Transform.Position = Hero.Position;
        Stage.Step();
        Assert.DoesNotContain(arrow.arrow.Values, look => look.Active);
    }

    [Fact]
    public void An_arrow_is_not_handed_out_twice_while_the_display_is_hidden()
    {
        Dummy(new Vector2(30f, 0f));
        // Hides the display between the two spawns. The first arrow is then not visible either,
        // but it still belongs to its target and must not be given to the second.
        Hud.Object.Active = false;
        Dummy(new Vector2(-30f, 0f));
        Assert.Equal(2, Hud.monsterTracker.targetAndArrow.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_entrance_visits_the_boss_and_gives_the_run_back_unless_it_was_paused_meanwhile(bool losesFocus)
    {
        Camera camera = Director.MainCamera.cameraComponent;
        (Vector2 home, float began) = (camera.Position, Clock.Now);
        BaseWorm boss = Stage.Spawn(new BaseWorm(DefenceType.NULL), new Vector2(30f, 5f), EliteType.STRONG);
        // Starts a camera shake just before the entrance. The camera must nevertheless return to
        // the exact home position, without a leftover offset.
        Director.MainCamera.ShakeForKill();
        Director.bossShow.Call(boss);

        Stage.Wait(0.6f);
        Assert.Equal((boss.Position, 5f, false), (camera.Position, camera.HalfHeight, Hud.Object.Active));
        if (losesFocus)
            Director.PauseGame();
        Stage.WaitUntil(() => Hud.Object.Active, seconds: 3.6f);

        // Game time equals its value from before the entrance, so the whole show must pass with
        // the game clock standing still.
        Assert.Equal((home, 12f, began), (camera.Position, camera.HalfHeight, Clock.Now));
        // A pause made during the show must outlast it: time scale 0 and no input. Without one,
        // both are given back.
        Assert.Equal((losesFocus ? 0f : 1f, !losesFocus), (Clock.TimeScale, Hero.inputHandler.listening));
        Assert.True(Hud.lifeBar.Object.Active);
    }

    [Fact]
    public void The_longest_affixes_fit_an_elite_plate_and_a_champion_banner_without_breaking_a_line()
    {
        // Orders the affixes by the length of their displayed names, leaving out the enum's lowest
        // value. The elite gets the four longest and the champion the eight longest, which makes
        // this the worst case for width.
        EliteType[] longest = [.. Enum.GetValues<EliteType>().Skip(1)
            .OrderByDescending(affix => Language.eliteInfo[affix.ToString()].name.Length)];
        BaseWorker elite = Stage.Spawn(new BaseWorker(DefenceType.NULL), new Vector2(30f, 5f), longest[..4]);
        BaseKnight champion = Stage.Spawn(new BaseKnight(DefenceType.NULL), new Vector2(-30f, 5f), longest[..8]);
        Director.bossShow.Call(champion);

        foreach (Text text in new[] { elite.script.nameBorder!, Director.bossShow.downtext })
            Assert.True(text.PreferredWidth <= text.Rect.Width, $"\"{text.Value}\" is wider than {text.Rect.Width}");
        Text plate = elite.script.nameBorder!;
        Assert.True(plate.PreferredHeight <= plate.Rect.Height, "The plate shrinks its letters to fit");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void A_champion_is_named_on_the_life_bar_alone_clear_of_the_rest_of_the_display(int width, int height)
    {
        // Resized before the champion appears, so its banner and the life bar are laid out at the
        // tested size.
        Screen.Resize(width, height);
        MonsterGenerator spawner = Director.monsterGenerator;
        MonsterGenerator.Enemy_AI_Disable = false;
        (spawner.bossCount, spawner.bossSwapTime) = (0, Clock.Now);
        Stage.WaitUntil(() => spawner.isBossFighting);
        Stage.WaitUntil(() => Hud.Object.Active, seconds: 6f);

        Enemy champion = spawner.Boss[0].Get<EnemyScript>().myAI!;
        string[] affixes = champion.eliteTextName.Split(AffixLines.Separator);
        // The champion carries eight affixes, and its own plate is off because the life bar names
        // it.
        Assert.Equal((8, false), (affixes.Length, champion.script.myUI!.Active));
        Assert.Equal(Plain(champion.eliteTextName + AffixLines.Separator + champion.textName), Plain(Hud.lifeBar.enemyName.Value));

        Hud.CallBossFight();
        Stage.Step();
        Text names = Hud.lifeBar.enemyName;
        Assert.True(names.PreferredHeight <= names.Rect.Height && names.PreferredWidth <= names.Rect.Width, names.Value);
        Rect box = names.Rect.Bounds;
        // Preferred sizes are in the text's own units, while Bounds is in screen units. The ratio
        // of the two widths converts them: a text 300 wide that covers 600 on screen gives a
        // factor of 2.
        Vector2 inked = new Vector2(names.PreferredWidth, names.PreferredHeight) * (box.Width / names.Rect.Width);
        // Approximates the area the letters cover: centred horizontally and hanging from the top
        // edge of the box. Testing the whole box would also report overlaps with its empty part.
        var ink = new Rect(box.Centre.X - inked.X / 2, box.Max.Y - inked.Y, inked.X, inked.Y);
        string[] others = ["BossAlarm", "ComboBar", "Score/ScoreBound", "Score/Coin", "BossTime", "WeaponArea"];
        Assert.All(others, other => Assert.False(ink.Overlaps(Hud.Object.Child(other).Rect.Bounds), $"The names overlap {other}"));
    }

    [Fact]
    public void An_elite_plate_gives_each_affix_and_a_dot_and_then_the_name()
    {
        EliteType[] affixes = [EliteType.SPLITE, EliteType.STRONG, EliteType.FASTER, EliteType.BLOCKER];
        BaseWorker elite = Stage.Spawn(new BaseWorker(DefenceType.NULL), new Vector2(6f, 0f), affixes);
        // The separator follows every affix, including the last, so one also stands between the
        // affixes and the name.
        string dotted = string.Concat(affixes.Select(affix => Language.eliteInfo[affix.ToString()].name + AffixLines.Separator));
        Assert.Equal(Plain(dotted + elite.textName), Plain(elite.script.nameBorder!.Value));
    }

    [Theory]
    [InlineData(0f, -4f, true)]
    [InlineData(-4f, 11f, true)]
    [InlineData(-6f, 4f, false)]
    public void An_elite_plate_fades_while_it_lies_beneath_the_display(float x, float y, bool faded)
    {
        // Offset from the hero to the centre of the view. Spawn places are relative to the hero,
        // so adding it makes x and y count from the middle of the screen.
        Vector2 view = Director.MainCamera.cameraComponent.Position - Hero.Position;
        EliteType[] affixes = [EliteType.TURRET_VIII, EliteType.RAINBOWDEFENCE, EliteType.DANMAKU_XII, EliteType.SUICIDE_TEAM];
        BaseWorker elite = Stage.Spawn(new BaseWorker(DefenceType.NULL) { speed = 0f }, view + new Vector2(x, y), affixes);
        // Brings up the life bar, so that it is part of the display that a plate can lie beneath.
        Hud.lifeBar.Call("Grub", 0.5f, 1f);
        Stage.Step(2);
        Assert.Equal(faded, elite.script.nameBorder!.Alpha < 1f);
    }

    [Fact]
    public void Of_two_elites_whose_plates_meet_one_is_read_and_the_other_fades_until_they_part()
    {
        Vector2 view = Director.MainCamera.cameraComponent.Position - Hero.Position;
        EliteType[] affixes = [EliteType.TURRET_VIII, EliteType.RAINBOWDEFENCE, EliteType.DANMAKU_XII, EliteType.SUICIDE_TEAM];
        BaseWorker first = Stage.Spawn(new BaseWorker(DefenceType.NULL) { speed = 0f }, view + new Vector2(-6f, 4f), affixes);
        // Only 1 unit to the side and 0.5 above the first, so the long plates are sure to meet.
        // Speed 0 keeps both elites in place.
        BaseWorker second = Stage.Spawn(new BaseWorker(DefenceType.NULL) { speed = 0f }, view + new Vector2(-5f, 4.5f), affixes);
        Stage.Step(2);
        // Exactly one plate may fade, but the test leaves open which.
        Assert.Equal(1, new[] { first, second }.Count(elite => elite.script.nameBorder!.Alpha < 1f));

        second.Position = first.Position + new Vector2(14f, 0f);
        Stage.Step(2);
        Assert.All(new[] { first, second }, elite => Assert.Equal(1f, elite.script.nameBorder!.Alpha));
    }

    /// <summary>The words, without their markup or line breaks.</summary>
    private static string Plain(string text) => Regex.Replace(text, "<[^>]*>|\n", "");

    [Fact]
    public void A_reused_damage_number_starts_afresh()
    {
        NumberShow number = ResourcesManager.numberShowPool.Take<NumberShow>();
        number.Show(Vector2.Zero, 12500, DamageType.LASER, NumberShow.HitStatus.CRITICAL);
        Assert.Equal((Color.FromBytes(0, 170, 255), true), (number.numberText.Color, number.criticalText.Object.Active));
        // Long enough for the number to end and go back to the pool, which the Same check on the
        // next Take confirms.
        Stage.Wait(1.1f);

        Assert.Same(number, ResourcesManager.numberShowPool.Take<NumberShow>());
        number.Show(Vector2.Zero, 7, DamageType.LASER, NumberShow.HitStatus.DEFENCE);
        // A defended hit is grey even for laser damage, and the critical mark of the first use
        // must be gone. The scale of 0.001 shows that the growing animation starts again from the
        // beginning.
        Assert.Equal((Color.FromBytes(180, 180, 180), false), (number.numberText.Color, number.criticalText.Object.Active));
        Assert.Equal(("7", 0.001f), (number.numberText.Value, number.Transform.LocalScale.X));
    }

    [Fact]
    public void A_hail_of_small_hits_neither_piles_up_nor_buries_a_big_one()
    {
        // The big hit comes first, so all 60 small ones land on top of it at the same place. It
        // must survive them, while at most five of the small ones stay visible.
        NumberShow big = Hit(90000);
        NumberShow[] small = [.. Enumerable.Range(0, 60).Select(_ => Hit(1500))];

        Assert.True(big.numberText.Object.Active);
        Assert.InRange(small.Count(number => number.numberText.Object.Active), 0, 5);

        static NumberShow Hit(int damage)
        {
            NumberShow number = ResourcesManager.numberShowPool.Take<NumberShow>();
            number.Show(Vector2.Zero, damage, DamageType.ARC, NumberShow.HitStatus.NORMAL);
            return number;
        }
    }

    [Fact]
    public void The_debug_overlay_keeps_its_rates_while_time_stands_still()
    {
        Stage.Press(Key.F11);
        Stage.Wait(1f);
        Director.HoldRun();
        Stage.Wait(2f);
        // Both rates must still read 60 after two seconds of a held run, so they cannot be
        // measured against game time.
        Assert.StartsWith("画面帧率：60\n逻辑帧率：60\n", Scene.Find("DebugMenu/Panel/Text").Get<Text>().Value);
    }
}
