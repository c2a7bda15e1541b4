/*
 * Builds effects from JSON text and steps the engine to see when they stop, where their particles
 * are drawn and what a faulty effect reports. Show parses and adds an effect, and
 * FramesUntilStopped counts the steps until its emitter stops. Times in the JSON are seconds, and
 * a step is a sixtieth of one.
 */
namespace Glasswing.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private const string Dot = """ "sprite": "Fx_Dot" """;

    /// <summary>
    /// The expected time adds delay, duration and the upper end of life: the second case gives 0.5
    /// + 0.5 = 1, the third 0.25 + 0.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData($$"""{ {{Dot}}, "count": 1, "life": [0.1, 0.5] }""", 0.5f)]
    [InlineData($$"""{ {{Dot}}, "count": 1, "life": 0.1 }, { {{Dot}}, "count": 2, "delay": 0.5, "life": [0.1, 0.5] }""", 1f)]
    [InlineData($$"""{ {{Dot}}, "rate": 60, "duration": 0.25, "life": [0.1, 0.5] }""", 0.75f)]
    public void An_effect_ends_with_its_longest_possible_life_whatever_is_drawn(string emitters, float seconds)
    {
        int[] frames = [.. Enumerable.Range(0, 5).Select(_ => FramesUntilStopped(Show($$"""{ "emitters": [{{emitters}}] }""")))];

        // Five runs must take the same number of frames, though lives are drawn between 0.1 and
        // 0.5; for 0.5 s that is 29 to 32 frames.
        Assert.InRange(Assert.Single(frames.Distinct()), seconds * 60 - 1, seconds * 60 + 2);
    }

    [Fact]
    public void A_loop_runs_until_told_and_then_finishes_its_cycle()
    {
        ParticleEmitter emitter = Show($$"""{ "loop": 0.5, "emitters": [{ {{Dot}}, "count": 1, "life": 0.1 }] }""");
        // A cycle is 30 frames, so 135 frames end halfway through the fifth and leave about 15 to
        // run.
        Step(135);
        Assert.False(emitter.IsStopped);

        emitter.Loop = false;
        Assert.InRange(FramesUntilStopped(emitter), 15, 17);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void Only_a_real_time_effect_plays_while_time_stands_still(string realTime, bool ends)
    {
        Clock.TimeScale = 0f;
        ParticleEmitter emitter = Show($$"""{ "realTime": {{realTime}}, "emitters": [{ {{Dot}}, "count": 1, "life": 0.1 }] }""");
        Step(30);

        Assert.Equal(ends, emitter.IsStopped);
    }

    /// <summary>
    /// A scale of -2 turns x = 1 into -2. After the object moves to 10, a local particle is at 8
    /// and a world one still at -2.
    /// </summary>
    [Theory]
    [InlineData("false", 8f)]
    [InlineData("true", -2f)]
    public void Particles_take_the_scale_and_mirroring_of_their_object_and_only_local_ones_follow_it(string world, float x)
    {
        Scene.Add(new SceneObject("Camera").With<Camera>());
        ParticleEmitter emitter = Show($$"""{ "emitters": [{ {{Dot}}, "count": 1, "life": 1, "x": 1, "world": {{world}} }] }""");
        emitter.Transform.LocalScale = new Vector2(-2f, 2f);
        Step(2);
        emitter.Position = new Vector2(10f, 0f);

        var list = new DrawList();
        list.Capture();
        Atlas.WaitForPending();
        // The first capture asks for the sprite's raster; the second draws once it is ready.
        list.Capture();
        Assert.Equal(list.ToPixels(new Vector2(x, 0f)).X, list.Vertices.ToArray().Average(vertex => vertex.Position.X), 0.01f);
    }

    [Theory]
    [InlineData("""{ "like": ["Nothing"] }""", "Nothing")]
    [InlineData("""{ "tint": "red" }""", "red")]
    [InlineData("""{ "emitters": [{ "sprite": "Nowhere" }] }""", "Nowhere")]
    [InlineData("""{ "emitters": [{ "grow": "wobble" }] }""", "wobble")]
    public void A_broken_effect_names_its_file_and_its_fault(string effect, string fault)
    {
        string message = Assert.Throws<AssetException>(() => Show(effect)).Message;

        Assert.StartsWith("Test.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void Every_effect_of_the_game_ends_once_its_loop_is_off_and_leaves_the_games_luck_alone()
    {
        Rng.Game.Seed(7);
        foreach ((_, Func<SceneObject> build) in ParticleLibrary.LoadAll())
        {
            SceneObject effect = Scene.Add(build());
            Step(3);
            foreach (ParticleEmitter emitter in effect.AllInTree<ParticleEmitter>())
                emitter.Loop = false;
            Assert.InRange(FramesUntilStopped(effect.Get<ParticleEmitter>()), 0, 300);
        }
        // Equal values show that no effect drew from the game's generator, since one draw would
        // have moved it on from seed 7.
        Assert.Equal(new Rng(7).Value, Rng.Game.Value);
    }

    private static ParticleEmitter Show(string effect) =>
        Scene.Add(ParticleLibrary.Parse("Test.json", $$"""{ "Test": {{effect}} }""")["Test"].Build()).Get<ParticleEmitter>();

    private static int FramesUntilStopped(ParticleEmitter emitter)
    {
        int frames = 0;
        // The limit makes an effect that never stops fail its range check instead of hanging the
        // run.
        for (; frames < 1000 && !emitter.IsStopped; frames++)
            Step();
        return frames;
    }
}
