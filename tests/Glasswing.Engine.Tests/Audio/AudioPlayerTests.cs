/*
 * Plays clips through an AudioPlayer and judges the sound that the mixer gives out. The
 * constructor puts a fresh desk in the static Mixer before it makes the player, and Dispose takes
 * it out again. Sound is made only as Listen pulls it, so the time that passes for the mixer is
 * the sum of the seconds listened to, apart from the frames stepped. Listen also keeps what it
 * pulled, for AssertNoClick to search at the end of a test.
 */
namespace Glasswing.Engine.Tests;

public sealed class AudioPlayerTests : EngineTest, IDisposable
{
    // The steepest that the 100 Hz hum gets by itself is about 0.003 a sample; cutting it off is up to 0.2.
    private const float Click = 0.005f;

    private const string Hum = """
        { "loudness": -20, "loop": 1, "layers": [ { "pitch": 100, "attack": 0.1, "sustain": 1, "release": 0.1 } ] }
        """;

    private readonly MixingDesk desk = new();
    private readonly AudioPlayer player;
    private readonly List<float> heard = [];

    public AudioPlayerTests()
    {
        Mixer.Desk = desk;
        player = Scene.Add(new SceneObject("Player").With<AudioPlayer>()).Get<AudioPlayer>();
        player.Clip = Synthesised(Hum);
        player.Loop = true;
    }

    /// <summary>
    /// The class names IDisposable again so that a call through the interface lands here first; the
    /// base's own Dispose then has to be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        Mixer.Desk = null;
        Dispose();
    }

    [Fact]
    public void A_loop_goes_round_and_changes_clip_at_its_position_without_a_click_or_a_dip()
    {
        player.Play();
        float level = Listen(0.5f);
        // In all 1.2525 s are heard of a one-second loop, which leaves 0.2525 s. That is 25 and a
        // quarter cycles at 100 Hz, the crest of a sine that began at zero, where a hard cut would
        // jump the furthest.
        Listen(0.7525f);
        Assert.Equal(0.2525f, player.PlayPosition, 0.001f);

        float position = player.PlayPosition;
        player.Clip = Synthesised(Hum);
        player.Play();
        // The position is set after Play, while the old clip may still be fading, so that both
        // hums are at the same point of their wave and neither cancel nor dip.
        player.PlayPosition = position;

        // Each window is one whole cycle of the hum, so its peak is the level at that moment. A
        // hundred of them make a full second, and so pass the loop's seam as well.
        for (int i = 0; i < 100; i++)
            Assert.Equal(level, Listen(0.01f), 0.005f);
        Assert.Equal(1, desk.VoiceCount);
        AssertNoClick();
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void It_falls_silent_without_a_click(string how)
    {
        player.Play();
        Assert.True(Listen(0.2025f) > 0.1f);

        Action silence = how switch
        {
            "stop" => player.Stop,
            "pause" => player.Pause,
            "mute" => () => player.Volume = 0f,
            _ => player.Object.Destroy,
        };
        silence();
        Step();
        // Leaves time for a fade, whose samples still count in AssertNoClick; only what follows
        // has to be silent.
        Listen(0.06f);

        Assert.Equal(0f, Listen(0.1f), 1e-6f);
        AssertNoClick();
    }

    [Fact]
    public void A_pause_keeps_the_position_and_lets_new_one_shots_through()
    {
        player.Play();
        Listen(0.2f);
        player.Pause();
        Listen(0.1f);
        // Read once the pause has had 0.1 s to settle; from here it must not move at all, though
        // the one-shot keeps the mixer busy.
        float position = player.PlayPosition;

        player.PlayOneShot(Synthesised("""{ "loudness": -20, "layers": [ { "pitch": 440, "length": 0.1 } ] }"""));
        Assert.True(Listen(0.3f) > 0.1f);
        Assert.Equal(position, player.PlayPosition);

        player.Resume();
        Assert.True(Listen(0.1f) > 0.1f);
        Assert.Equal(position + 0.1f, player.PlayPosition, 0.001f);
    }

    [Fact]
    public void One_shots_overlap_up_to_a_limit_never_clip_and_are_let_go()
    {
        const string Blast = """{ "loudness": -6, "layers": [ { "wave": "square", "pitch": 200, "length": 0.2 } ] }""";
        AudioClip[] clips = [.. Enumerable.Range(0, 20).Select(_ => Synthesised(Blast))];

        for (int i = 0; i < 1000; i++)
            player.PlayOneShot(clips[i % clips.Length]);

        // A thousand calls leave 32 voices. Their joint peak must stay below full scale, and as
        // each blast lasts 0.2 s, listening for 0.3 s outlasts them all.
        Assert.Equal(32, desk.VoiceCount);
        Assert.InRange(Listen(0.3f), 0.7f, 0.99f);
        Assert.Equal(0, desk.VoiceCount);
    }

    [Fact]
    public void A_weaker_strike_is_softer_and_cut_short_without_a_click()
    {
        AudioClip boom = Synthesised("""{ "loudness": -20, "layers": [ { "pitch": 100, "attack": 0.01, "sustain": 1, "length": 1 } ] }""");
        player.PlayOneShot(boom);
        float full = Listen(0.2f);
        // Outlasts the one-second boom, so that the weaker strike is measured alone.
        Listen(1.5f);

        player.PlayOneShot(boom, strength: 0.25f);
        // A quarter of the strength gives half the peak, as its square root would.
        Assert.Equal(full / 2f, Listen(0.2f), 0.01f);
        Listen(0.15f);
        // Only 0.35 s after the strike nothing may be left, although the clip itself lasts a
        // second.
        Assert.Equal(0f, Listen(0.5f), 1e-6f);
        AssertNoClick();
    }

    [Fact]
    public void Playing_never_waits_for_synthesis_and_a_loop_joins_in_once_it_is_ready()
    {
        player.Clip = Recipe(Hum);
        player.Play();
        player.PlayOneShot(player.Clip);
        Assert.Equal(0f, Listen(0.1f), 1e-6f);
        Assert.Null(player.Clip.Arrangement);

        player.Clip.Synthesise();

        Assert.True(Listen(0.1f) > 0.1f);
        // The one voice is the loop: a one-shot asked for before its clip is ready is dropped, not
        // played late.
        Assert.Equal(1, desk.VoiceCount);
    }

    [Fact]
    public void Music_plays_on_until_the_next_is_synthesised_even_once_it_is_let_go_of()
    {
        player.Play();
        float level = Listen(0.2f);
        AudioClip previous = player.Clip!;
        player.Clip = Recipe(Hum);
        player.Play();
        previous.Release();

        Assert.Equal(level, Listen(0.2f), 0.005f);
        // Two voices are held: the old music, still sounding although its clip was released, and
        // the new one, which waits at position zero until it is synthesised.
        Assert.Equal((0f, 2), (player.PlayPosition, desk.VoiceCount));
        Assert.Null(previous.Arrangement);

        player.Clip.Synthesise();

        Assert.True(Listen(0.1f) > 0.1f);
        Assert.Equal(0.1f, player.PlayPosition, 0.001f);
        Assert.Equal(1, desk.VoiceCount);
        AssertNoClick();
    }

    private static AudioClip Recipe(string json) => Assets.ParseJson<SoundRecipe>("test", json).Clips("Test").Single();

    private static AudioClip Synthesised(string json)
    {
        AudioClip clip = Recipe(json);
        clip.Synthesise();
        return clip;
    }

    /// <summary>Pulls so much sound from the mixer, and gives its peak.</summary>
    private float Listen(float seconds)
    {
        var stereo = new float[2 * Mixer.Frames(seconds)];
        Mixer.Read(stereo);
        // The samples alternate left and right. The left ones are kept for the search for clicks,
        // while the peak is taken over both.
        heard.AddRange(stereo.Where((_, index) => index % 2 == 0));
        return stereo.Max(MathF.Abs);
    }

    /// <summary>
    /// Compares each sample with the next over the whole test, including the joins between one
    /// Listen and the next.
    /// </summary>
    private void AssertNoClick() => Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0f, Click);
}
