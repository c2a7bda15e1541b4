/*
 * Checks a run as a whole: movement and camera, coins, pausing, the goal question, the arena's
 * ring and border, and the clean-up between runs. Each test starts a run on an empty field,
 * sometimes with another mode or hero, and drives it through Stage, which moves, shoots, presses
 * keys and lets time pass. Results are read from the static Director and Hero and from static
 * lists such as Coin.activtingCoins. Because that state is static, it has to be cleared when a run
 * ends, which one test checks by reloading the scene.
 */
namespace Glasswing.Game.Tests;

public sealed class RunTests : RunTest
{
    [Fact]
    public void The_hero_outruns_a_worm_and_stops_quickly_with_the_camera_in_step()
    {
        Stage.StartRun(EmptyField);
        Stage.Move(Vector2.UnitY);
        Stage.Wait(3f);
        Assert.True(Hero.myRigidbody.Velocity.Y > 1.3f * new BaseWorm(DefenceType.NULL).speed);
        // The camera's offset from the hero at full speed is the reference. It may drift by less
        // than 0.005 in each of the next thirty steps.
        Vector2 framing = Director.MainCamera.Position - Hero.Position;
        for (int frame = 0; frame < 30; frame++)
        {
            Stage.Step();
            Assert.True(Vector2.Distance(framing, Director.MainCamera.Position - Hero.Position) < 0.005f);
        }

        Stage.Move(Vector2.Zero);
        Stage.Wait(0.6f);
        Assert.True(Hero.myRigidbody.Velocity.Length() < 1f);
    }

    [Fact]
    public void A_kill_pays_score_and_a_coin_that_flies_to_the_hero()
    {
        Stage.StartRun(EmptyField);
        BaseWorm worm = Dummy(new Vector2(6f, 0f), hitPoints: 1f);
        Stage.Shoot(Vector2.UnitX);
        // Waits for the coin and not for the kill, since the purse grows only once the coin has
        // reached the hero.
        Stage.WaitUntil(() => Director.coin > 0, seconds: 5f);
        Assert.True(worm.IsGone);
        Assert.Equal((10ul, 1, 1ul), (Director.scoreKeeper.score, Director.scoreKeeper.enemyKill, Director.coin));
    }

    [Fact]
    public void While_the_game_is_paused_neither_a_sliding_coin_nor_the_shaking_camera_nor_a_turning_hero_moves()
    {
        Stage.StartRun(EmptyField);
        // At 14 units the coin has a long way to fly, so it is still under way when the game is
        // paused.
        BaseWorm worm = Dummy(new Vector2(14f, 0f), hitPoints: 1f);
        Stage.Shoot(Vector2.UnitX);
        Stage.WaitUntil(() => worm.IsGone, seconds: 5f);

        // Paused as the hero swings round to a new aim.
        Stage.Shoot(-Vector2.UnitX);
        Stage.Step(8);
        Stage.Press(Key.Escape);
        Coin coin = Assert.Single(Coin.activtingCoins);
        // Guards the test itself: if coin and camera were already at rest, the comparisons below
        // would pass without proving anything.
        Assert.True(coin.isMoving && Director.MainCamera.shakingType != "", "Nothing was left to move");

        (Vector2 coinAt, Vector2 cameraAt, float bearing) = (coin.Position, Director.MainCamera.Position, Hero.currentRotate);
        Stage.Wait(1f);
        Assert.Equal((0f, coinAt, cameraAt), (Clock.TimeScale, coin.Position, Director.MainCamera.Position));
        Assert.Equal(bearing, Hero.currentRotate);
    }

    [Fact]
    public void Coins_come_in_the_largest_denominations()
    {
        Stage.StartRun(EmptyField);
        // 1264 is split from the largest value down: 1000, two of 100, 50 and 10, and the
        // remaining 4 in one last coin.
        Assert.Equal([1000u, 100, 100, 50, 10, 4], Coin.Create(1264, new Vector2(30f), 0f).Select(coin => coin.price));
        // The coins lie too far off for the hero to collect, so they must vanish by themselves
        // within 10.1 seconds.
        Stage.Wait(10.1f);
        Assert.Empty(Coin.activtingCoins);
    }

    [Fact]
    public void Time_stays_stopped_until_both_the_pause_and_a_hold_are_over()
    {
        Stage.StartRun(EmptyField);
        // Pause and hold are lifted in both orders. First the hold ends while the pause lasts,
        // then the pause ends while a new hold lasts, and time runs again only when both are gone.
        Director.HoldRun();
        Application.Pause();
        Stage.Step();
        Director.ReleaseRun();
        Assert.Equal(0f, Clock.TimeScale);

        Director.HoldRun();
        Director.UnPauseGame();
        Assert.Equal(0f, Clock.TimeScale);
        Director.ReleaseRun();
        Assert.Equal(1f, Clock.TimeScale);
    }

    [Fact]
    public void The_goal_question_is_asked_once_when_all_three_targets_are_met()
    {
        (Director.goalModeTime, Director.goalModeBoss, Director.goalModeCoin) = (1, 0, 5);
        Stage.StartRun(EmptyField with { Mode = GameMode.GOAL });
        // By now the time target of 1 and the boss target of 0 are met, so only the coins keep the
        // question back.
        Stage.Wait(2f);
        Assert.False(QGUIMessageBox.HaveBoxActive());
        Director.coin = 5;
        Stage.Step();
        Assert.Single(QGUIMessageBox.allBoxes).Confirm();
        // The targets are still met, so a question asked at each step would have come back by now.
        Stage.Wait(1f);
        Assert.Equal((false, 1f), (QGUIMessageBox.HaveBoxActive(), Clock.TimeScale));
    }

    [Fact]
    public void Nothing_of_a_run_reaches_the_next()
    {
        Stage.StartRun(EmptyField with { Hero = Heroes.Davezu });
        Coin.Create(5, new Vector2(30f), 0f);
        // Triggers many relics to fill the static lists and fields that are read after the reload.
        // Union drops duplicates, so a kind already in the weapon list is triggered once.
        foreach (RelicType kind in RelicData.weaponActiveRelic.Union([RelicType.BUBBLE_SHIELD, RelicType.WATERDROP, RelicType.ROCKET_PUNCH]))
            RelicManager.GetActiveRelicClass(kind).Trigger(true, true, 100);
        Director.CurrentDirector.EndGameImmediately();
        Scene.Reload();
        Stage.PassStartScreen();

        Assert.False(Director.IsRunning);
        Assert.Equal(0, Coin.activtingCoins.Count + BubbleShield.shieldList.Count + BlackHole.holeList.Count + LaserBlade.blades.Count);
        Assert.Equal((null, null), (RocketFist.currentFist, WaterDrop.currentWaterDrop));
    }

    [Fact]
    public void The_ring_holds_the_hero_in_and_comes_after_one_that_teleported_out()
    {
        Stage.StartRun(EmptyField with { Mode = GameMode.HARDCORE });
        BattleField ring = Director.mainBattleField!;
        ring.SetRange(10f);
        Stage.Move(Vector2.One);
        Stage.Wait(4f);
        // After four seconds of pushing outwards the hero must be near the edge, at 8 or more, but
        // not past the radius of 10.
        Assert.InRange(Hero.Position.Length(), 8f, 10f);

        Stage.Move(Vector2.Zero);
        // A teleport can leave the ring, which then needs up to about fifteen seconds to come
        // after the hero.
        Hero.Teleport(50f, 10f);
        Stage.Wait(15.1f);
        Assert.True(Vector2.Distance(ring.Position, Hero.Position) < 5f);
    }

    [Theory]
    [InlineData(7.5f, 155, 206, 203)]
    [InlineData(6f, 134, 177, 188)]
    [InlineData(5f, 120, 158, 178)]
    public void A_ring_marker_lights_up_near_the_hero_in_whole_steps(float heroFromCentre, int red, int green, int blue)
    {
        Stage.StartRun(EmptyField with { Mode = GameMode.HARDCORE });
        BattleField ring = Director.mainBattleField!;
        ring.SetRange(10f);
        Hero.Position = ring.Position + new Vector2(heroFromCentre, 0f);
        Stage.Step();

        // Compares exact byte colours, so a blend that is not rounded to whole steps fails. Red
        // falls by 14 for each unit that the hero is nearer the centre: 155 at 7.5, 134 at 6 and
        // 120 at 5.
        Assert.Equal(Color.FromBytes(red, green, blue), ring.myPoints[0].Color);
    }

    [Fact]
    public void The_border_closes_to_thirty_units_and_the_screen_edge_frames_the_view()
    {
        Stage.StartRun(EmptyField);
        SceneObject border = Scene.Add(World.Thing("Border", Layers.Arena).With<LineRenderer>().With<EdgeCollider>().With<Border>());
        SceneObject edge = World.Thing("Edge", Layers.Arena).With<EdgeCollider>().With<ScreenEdge>();
        edge.SetParent(Director.MainCamera.Object);
        // Puts the run 233 seconds on, so that three more seconds are enough to see the border
        // closed.
        Director.GameStartTime = Clock.Now - 233f;
        Stage.Wait(3f);

        // The height is twice the half-size of 30 units.
        Assert.Equal(60f, border.Get<EdgeCollider>().Bounds.Height, 0.2f);
        Assert.Equal(24f, edge.Get<EdgeCollider>().Bounds.Height, 0.2f);
    }

    [Fact]
    public void The_stars_stay_around_the_camera_however_far_it_jumps()
    {
        Stage.StartRun(EmptyField);
        Hero.Position = new Vector2(437f, -291f);
        Stage.Step(3);
        SceneObject[,] tiles = Scene.Find("BackGround").Get<BackGround>().squarList;
        // Measures from the camera and not from the hero, after three steps in which the camera
        // could catch up with the jump.
        for (int layer = 0; layer < 3; layer++)
            Assert.True(Vector2.Distance(tiles[layer, 4].Transform.Position, Director.MainCamera.Position) < 15f);
    }
}
