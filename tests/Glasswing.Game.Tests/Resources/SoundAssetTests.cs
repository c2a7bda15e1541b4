/*
 * Measures the sound clips themselves, not the code that plays them. The clips are loaded and
 * recorded once into static fields that the tests share. Single recordings are checked for level
 * and loop seam, pairs for likeness, and whole mixes for balance and headroom. The limits are
 * numbers to tune sounds against, so most failure messages carry the measured value.
 */
using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

public sealed class SoundAssetTests
{
    /// <summary>
    /// Static fields initialise from top to bottom, and Recordings reads Clips while Effects reads
    /// Recordings, so their order must stay.
    /// </summary>
    private static readonly IReadOnlyList<AudioClip> Clips = AudioClip.LoadAll("Sound");
    private static readonly Recording[] Recordings = [.. Clips.AsParallel().Select(clip => Recording.Of(clip, lastSeconds: 3f))];
    private static readonly Survey Effects = new([.. Recordings.Where(recording => !Recording.IsMusic(recording.Name))]);
    /// <summary>
    /// Mixed only when a music case first asks for it, then reused by the other cases.
    /// </summary>
    private static readonly Lazy<float> FightEffects = new(() => Fight.Effects(Clips).AverageLoudness);

    [Fact]
    public void Every_clip_is_audible_unclipped_and_free_of_a_click_at_its_loop_point() =>
        Assert.All(Recordings, recording =>
        {
            Assert.True(recording.Loudness is > -33f and < -10f, $"{recording.Name} is at {recording.Loudness} dB");
            Assert.True(recording.Peak < 0.97f, $"{recording.Name} peaks at {recording.Peak}");
            // Written as a false "greater than" so that a clip with no seam figure passes:
            // comparing null or NaN gives false.
            Assert.False(recording.SeamKink > 1.5f, $"{recording.Name} clicks");
        });

    [Fact]
    public void No_two_clips_are_alike() =>
        Assert.All(Recordings, recording =>
        {
            // The levels of one track are one piece of music with layers added, alike by design.
            static string Track(Recording clip) => clip.Name.Split('_')[0];
            // Leaving out the clip's own track also leaves out the clip itself, which would
            // otherwise be its own closest match.
            Recording twin = recording.MostAlike(Recordings.Where(other => Track(other) != Track(recording)));
            Assert.True(recording.Spectrogram.Likeness(twin.Spectrogram) < 0.99f, $"{recording.Name} is like {twin.Name}");
        });

    [Fact]
    public void Variants_of_one_sound_differ_in_more_than_a_nudge() =>
        Assert.All(Effects.Families, family =>
        {
            (Recording a, Recording b, float likeness) = family.Closest;
            // Checking the closest pair covers the family, as its other pairs are no more alike.
            Assert.True(likeness <= 0.8f, $"{a.Name} and {b.Name} are {likeness:F2} alike");
        });

    /// <summary>
    /// Strays are turned into text first, so a failure lists the offending clips with their nearest
    /// neighbours.
    /// </summary>
    [Fact]
    public void Each_hit_warning_and_weapon_is_known_by_its_shape() =>
        Assert.Empty(Effects.Strays.Select(stray => $"{stray.Clip.Name} is nearest to {stray.Nearest.Name}"));

    [Fact]
    public void Getting_hurt_sounds_like_nothing_else() => Assert.True(Effects.HurtMargin > 1.7f, $"{Effects.HurtMargin:F2}");

    [Theory]
    [InlineData("Battle0_2")]
    [InlineData("Battle1_2")]
    [InlineData("Battle2_2")]
    public void In_a_busy_fight_the_music_is_heard_beside_the_effects(string track)
    {
        float music = Fight.Music(Clips.Single(clip => clip.Name == track)).AverageLoudness;
        // The gap may go either way: music 2 above the effects passes, and music 4 below them
        // fails.
        Assert.InRange(music - FightEffects.Value, -3f, 3f);
    }

    /// <summary>
    /// The limiter keeps any mix under full scale, so what can go wrong is a mix so hot that it rounds the peaks off all the
    /// time: above its threshold of 0.75 it squashes and distorts. A crowd worse than any fight may touch it now and then.
    /// </summary>
    [Fact]
    public void A_crowded_fight_does_not_clip()
    {
        Recording crowd = Recording.OfCrowd(Clips, seconds: 3);

        // The lower bound proves the crowd is loud enough for the limiter check to mean something.
        Assert.InRange(crowd.Peak, 0.5f, 0.99f);
        Assert.True(crowd.ShareAbove(0.75f) < 0.02f, $"{crowd.ShareAbove(0.75f):P1} of the crowd is rounded off by the limiter");
    }

    [Theory]
    [InlineData("MainMenu", 1)]
    [InlineData("Battle0_", 4)]
    [InlineData("Battle1_", 4)]
    [InlineData("Battle2_", 4)]
    public void The_levels_of_a_track_share_one_length_of_half_a_minute_or_more(string track, int levels)
    {
        float[] lengths = [.. Clips.Where(clip => clip.Name.StartsWith(track)).Select(clip => clip.Synthesise())];

        Assert.Equal(levels, lengths.Length);
        // Lengths must match exactly, because the music keeps its play position when the level
        // changes.
        Assert.True(Assert.Single(lengths.Distinct()) >= 30f);
    }
}
