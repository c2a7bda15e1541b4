/*
 * Plays tweens through the engine's frame loop and checks when they start, what value they give
 * and where they stop. The tests step the scene by whole frames, sixty to the second, while the
 * tweens' setters write to one field and their endings are counted in another. Rise gives the
 * plain case, whose value equals the seconds played.
 */
namespace Glasswing.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject owner;
    private float value;
    private int arrivals;

    public TweenTests() => owner = Scene.Add(new SceneObject("Owner"));

    [Fact]
    public void A_tween_waits_out_its_delay_eases_out_and_arrives_exactly_once()
    {
        Tween tween = Tween.To(owner, 1f, 0.2f, 0.1f, now => value = now).After(0.5f).Then(() => arrivals++);
        Step(29);
        Assert.Equal(0f, value);
        // Of 33 frames the delay takes 30, so half of the six-frame tween is played: easing out
        // covers 1 - 0.5 * 0.5 = 0.75 of the way, and 1 - 0.8 * 0.75 = 0.4.
        Step(4);
        Assert.Equal(0.4f, value, 0.001f);
        Step(3);
        tween.Complete();
        Assert.Equal((0.2f, 1, false), (value, arrivals, tween.IsPlaying));
    }

    [Fact]
    public void Only_real_time_tweens_play_while_the_game_is_paused()
    {
        Clock.TimeScale = 0f;
        Rise();
        owner.TweenScale(2f, 0.1f).InRealTime();
        Step(6);
        Assert.Equal((0f, 2f), (value, owner.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_owner_stops_where_it_is(bool destroyOwner)
    {
        Rise();
        Step(29);
        if (destroyOwner)
            owner.Destroy();
        // A destroyed owner's tween still plays in this frame, so both cases stop after 30 frames,
        // at 30 / 60 = 0.5.
        Step();
        if (!destroyOwner)
            Tween.KillAll(owner);
        Step(60);
        Assert.Equal(0.5f, value, 0.001f);
        Assert.Equal(0, arrivals);
    }

    [Fact]
    public void A_short_tween_takes_over_from_a_long_one_for_good()
    {
        owner.TweenScale(5f, 1f);
        Step(5);
        owner.TweenScale(0.5f, 0f);
        Step(60);
        Assert.Equal(new Vector2(0.5f), owner.Transform.LocalScale);
    }

    private void Rise() => Tween.To(owner, 0f, 1f, 1f, now => value = now).Eased(Ease.Linear).Then(() => arrivals++);
}
