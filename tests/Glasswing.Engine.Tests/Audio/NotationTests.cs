/*
 * Covers the way from written music to notes: marks in bars, chord symbols to pitches, and the
 * errors of a score that can't be played. Times are counted in bars, and pitches are compared as
 * the numbers that Pitches.Parse gives. The last test goes through the Arranger, since a score is
 * only read in full when its clip is synthesised.
 */
namespace Glasswing.Engine.Tests;

public sealed class NotationTests
{
    [Fact]
    public void Marks_share_their_bar_hold_across_bar_lines_and_go_round()
    {
        Notation.Mark[] marks = [.. new Notation("C4 . - Eb4 | --x.").Fill(4)];

        // Eb4 starts at 0.75 and is held by two marks of the next bar, 3 * 0.25 = 0.75 in all,
        // while the hold after a rest only lengthens the rest. The tune is two bars long, so its
        // three marks come twice in four bars.
        Assert.Equal([new("C4", 0, 0.25), new("Eb4", 0.75, 0.75), new("x", 1.5, 0.25), new("C4", 2, 0.25)], marks[..4]);
        Assert.Equal(6, marks.Length);
    }

    [Theory]
    [InlineData("Am", "A3 C4 E4", "C5")]
    [InlineData("F#7", "A#3 C#4 E4 F#4", "A#5")]
    [InlineData("Bbmaj7", "A3 Bb3 D4 F4", "D5")]
    public void A_chord_is_voiced_above_the_floor(string symbol, string voicing, string tenth)
    {
        var chord = new Chord(symbol);
        int floor = Pitches.Parse("G3");

        // Each tone of the chord is taken at its first place from the floor up, whatever the
        // inversion: F#7 over G3 begins on A#3, as F#3 lies too low. The tenth counts from the
        // root instead, here F#4, and so is A#5.
        Assert.Equal(voicing.Split(' ').Select(Pitches.Parse), chord.Voicing(floor));
        Assert.Equal(Pitches.Parse(tenth), chord.Note(10, floor));
    }

    [Theory]
    [InlineData("H4", "H4")]
    [InlineData("C4 | D4 | E4", "3 bars")]
    public void A_broken_score_is_reported_with_its_file(string tune, string problem)
    {
        var score = new MusicScore
        {
            Tempo = 120,
            Form = "A",
            Band = [new Staff { Instrument = "Bell", Line = "tune" }],
            Sections = new() { ["A"] = new() { ["chords"] = "C | G", ["tune"] = tune } },
        };
        var bell = new SoundRecipe { Loudness = -20, Layers = [new SoundLayer()] };
        AudioClip clip = new Arranger("Broken.json", score, new() { ["Bell"] = bell }).Clips().Single();

        // The arranger accepts the score without complaint; the error comes only now. In the
        // second case the tune has three bars against two of chords.
        string message = Assert.Throws<AssetException>(() => clip.Synthesise()).Message;

        Assert.StartsWith("Broken.json", message);
        Assert.Contains(problem, message);
    }
}
