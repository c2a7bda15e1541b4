/*
 * Checks that music whose notes are made shortly before they are heard sounds the same as music
 * synthesised in full. The same score is arranged twice and played on two desks in step, one with
 * finished clips and one fed by MusicStream. For each tenth of a second the desk reports where its
 * music is, Keep makes the notes needed there, and only then is the sound read and compared.
 * Counting the samples that hold data shows that the track is never held whole and is let go of at
 * the end.
 */
namespace Glasswing.Engine.Tests;

public sealed class MusicStreamTests
{
    // Sixteen bars of a second each, every one with another chord, so that the notes coming up are a few of the track's.
    private const string Score = """
        {
          "tempo": 240, "levels": 2, "form": "A",
          "band": [
            { "level": 0, "instrument": "Pad", "line": "pad", "echo": 0.3 },
            { "level": 0, "instrument": "Kick", "line": "pulse" },
            { "level": 1, "instrument": "Bell", "line": "arpeggio", "floor": "E3", "pan": -0.4 }
          ],
          "lines": { "pad": "c", "pulse": "x.xo", "arpeggio": "1 5 8 10" },
          "sections": { "A": { "chords": "C | Dm | Em | F | G | Am | Bb | C7 | Db | Ebm | Fm | Gb | Ab | Bbm | B | E" } }
        }
        """;

    private static readonly Dictionary<string, SoundRecipe> Instruments = new()
    {
        ["Pad"] = Recipe("""{ "loudness": -24, "layers": [ { "wave": "saw", "detune": 8, "attack": 0.1, "sustain": 0.7, "release": 0.6 } ] }"""),
        ["Kick"] = Recipe("""{ "loudness": -20, "layers": [ { "pitch": [150, 50], "length": 0.3 }, { "wave": "noise", "length": 0.02 } ] }"""),
        ["Bell"] = Recipe("""{ "loudness": -26, "layers": [ { "wave": "triangle", "length": 0.9, "fmRatio": 3.5, "fmDepth": [2, 0] } ] }"""),
    };

    [Fact]
    public void A_track_made_as_it_comes_sounds_as_made_whole_across_a_change_of_level_and_the_seam_and_is_let_go_of_once_stopped()
    {
        AudioClip[] whole = Clips();
        AudioClip[] streamed = Clips();
        foreach (AudioClip clip in whole)
            clip.Synthesise();
        foreach (AudioClip clip in streamed)
        {
            // Unlike Synthesise above, these two calls leave an arrangement whose notes are not
            // all made, which is what the count of made notes relies on.
            clip.Prepare();
            clip.SynthesiseIfWanted();
        }
        var (reference, desk) = (new MixingDesk(), new MixingDesk());
        var (referenceChannel, channel) = (new AudioChannel(), new AudioChannel());
        reference.Play(referenceChannel, whole[0], loop: true);
        desk.Play(channel, streamed[0], loop: true);
        List<(Arrangement, int)> places = [];
        // Cues may share a sample, so each is taken once; otherwise the counts below would count
        // notes played, not notes made.
        Sample[] notes = [.. streamed[1].Arrangement!.Band!.Select(cue => cue.Sample).Distinct()];
        int mostMade = 0;

        // A level changes at 6.5 s, and the track comes round at 16 s.
        for (int step = 0; step < 200; step++)
        {
            if (step == 65)
            {
                // Both desks change level at the same position, read from the streaming one, so
                // that any difference comes from the notes and not from the timing.
                float position = desk.PositionOf(channel)!.Value;
                reference.Play(referenceChannel, whole[1], loop: true, position);
                desk.Play(channel, streamed[1], loop: true, position);
            }
            // AddMusicPlaces only adds to the list, so the places of the step before have to go
            // first.
            places.Clear();
            desk.AddMusicPlaces(places);
            // Has to come before the read: the notes for the next 0.1 s must exist by the time the
            // desk mixes them.
            MusicStream.Keep(places);
            mostMade = Math.Max(mostMade, notes.Count(note => note.Data != null));

            float[] expected = new float[2 * Mixer.Frames(0.1)];
            float[] heard = new float[expected.Length];
            reference.Read(expected);
            desk.Read(heard);
            for (int i = 0; i < heard.Length; i++)
                Assert.True(MathF.Abs(heard[i] - expected[i]) < 1e-5f, $"{heard[i]} for {expected[i]} at {step / 10f + i / 2f / Mixer.SampleRate:F4} s");
        }

        // At least one note was made, yet never all of them at once, so the track really was
        // streamed.
        Assert.InRange(mostMade, 1, notes.Length - 1);
        desk.Stop(channel);
        // Gives the stopped voice 0.1 s to fade before Keep is told that no music is playing and
        // drops every note.
        desk.Read(new float[2 * Mixer.Frames(0.1)]);
        MusicStream.Keep([]);
        Assert.DoesNotContain(notes, note => note.Data != null);
    }

    private static AudioClip[] Clips() =>
        [.. new Arranger("Stream.json", Assets.ParseJson<MusicScore>("Stream.json", Score), Instruments).Clips()];

    private static SoundRecipe Recipe(string json) => Assets.ParseJson<SoundRecipe>("test", json);
}
