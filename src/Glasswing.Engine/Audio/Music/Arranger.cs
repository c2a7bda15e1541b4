/*
 * Lists a clip for each level at once, but lays the score out only when a clip is synthesised, so
 * mistakes in the notation surface in Arrange and not in Clips. Arrange walks the form section by
 * section, Play turns each mark into cues, and SampleOf finds or creates their samples. The levels
 * share the sample cache and the whole band, both guarded by the gate, since clips may be
 * synthesised on different threads.
 */
namespace Glasswing.Engine;

/// <summary>
/// Turns a score into a clip for each level. Each different note is one sample, however often and wherever it is played, which
/// is made while the music is near it.
/// </summary>
internal sealed class Arranger
{
    private const string ChordLine = "chords";
    private const float SoftStroke = 0.45f;
    private const float ChordSpread = 0.7f;
    private const float EchoPan = 0.8f;
    private const double EchoBars = 3.0 / 16;
    private const double Legato = 0.92; // the share of its written length for which a note is held

    private readonly string path;
    private readonly MusicScore score;
    private readonly Dictionary<string, SoundRecipe> instruments;
    private readonly Dictionary<(string Instrument, int? Note, int Frames), Sample> samples = [];
    private readonly Lock gate = new();
    private Cue[]? wholeBand;

    public Arranger(string path, MusicScore score, Dictionary<string, SoundRecipe> instruments) =>
        (this.path, this.score, this.instruments) = (path, score, instruments);

    private double BarSeconds => 4 * 60.0 / score.Tempo;

    /// <summary>Named after the file, with "_" and the level when there are several.</summary>
    public IEnumerable<AudioClip> Clips()
    {
        string name = Path.GetFileNameWithoutExtension(path);
        return Enumerable.Range(0, score.Levels)
            .Select(level => new AudioClip(score.Levels == 1 ? name : $"{name}_{level}", isLoop: true, () => Arrange(level)));
    }

    private Arrangement Arrange(int level)
    {
        try
        {
            lock (gate)
            {
                // The top level is laid out first and kept, because each level must hand the same
                // array to MusicStream, which compares bands by reference to avoid going through
                // one twice.
                wholeBand ??= ArrangeSections(score.Levels - 1, wholeBand: null).Band;
                Arrangement arrangement = ArrangeSections(level, wholeBand);
                // Makes the opening before the clip counts as ready, since a note that is not made
                // is silent in the mix.
                MusicStream.MakeNear(arrangement, 0);
                return arrangement;
            }
        }
        catch (Exception error) when (error is FormatException or KeyNotFoundException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    private Arrangement ArrangeSections(int level, Cue[]? wholeBand)
    {
        Staff[] staves = [.. score.Band.Where(staff => staff.Level <= level)];
        List<Cue> cues = [];
        int bar = 0;
        foreach (Dictionary<string, string> section in score.Form.Split(' ').Select(name => score.Sections[name]))
        {
            var chords = new Notation(section[ChordLine]);
            foreach (Staff staff in staves)
            {
                // A section's own line takes precedence over the score's; a name found in neither
                // throws, and Arrange reports it with the path.
                var line = new Notation(section.GetValueOrDefault(staff.Line) ?? score.Lines[staff.Line]);
                foreach (Notation.Mark mark in line.Fill(chords.Bars))
                {
                    // Both starts count from the section's beginning, so the bar is added only to
                    // the cue. The margin lets a chord change that rounding put a hair late still
                    // apply to its own beat.
                    var chord = new Chord(chords.Marks.FindLast(change => change.Start <= mark.Start + 1e-6).Symbol);
                    cues.AddRange(Play(staff, mark with { Start = bar + mark.Start }, chord));
                }
            }
            bar += chords.Bars;
        }
        Cue[] all = [.. cues];
        return new Arrangement(FrameAt(bar), all, wholeBand ?? all);
    }

    private IEnumerable<Cue> Play(Staff staff, Notation.Mark mark, Chord chord)
    {
        SoundRecipe instrument = instruments[staff.Instrument];
        int?[] notes = NotesOf(mark.Symbol, chord, Pitches.Parse(staff.Floor));
        float strength = staff.Gain * (mark.Symbol == "o" ? SoftStroke : 1f);
        for (int i = 0; i < notes.Length; i++)
        {
            Sample sample = SampleOf(staff.Instrument, notes[i] + staff.Semitones, mark.Length);
            // Three notes land at -0.7, 0 and 0.7. A lone note takes the staff's pan, which also
            // avoids dividing by zero.
            float pan = notes.Length == 1 ? staff.Pan : ChordSpread * (2f * i / (notes.Length - 1) - 1f);
            yield return new Cue(sample, FrameAt(mark.Start), strength, pan, instrument.Room);
            if (staff.Echo == 0f)
                continue;
            // Both echoes reuse the note's sample. They may start past the clip's end, where
            // looping carries them into the next pass.
            float echo = strength * staff.Echo;
            yield return new Cue(sample, FrameAt(mark.Start + EchoBars), echo, -EchoPan, instrument.Room);
            yield return new Cue(sample, FrameAt(mark.Start + 2 * EchoBars), echo * 0.6f, EchoPan, instrument.Room);
        }
    }

    /// <summary>A drum's stroke is a note without a pitch.</summary>
    private static int?[] NotesOf(string symbol, Chord chord, int floor) => symbol switch
    {
        "x" or "o" => [null],
        "c" => [.. chord.Voicing(floor)],
        _ => [int.TryParse(symbol, out int degree) && degree > 0 ? chord.Note(degree, floor) : Pitches.Parse(symbol)],
    };

    private Sample SampleOf(string name, int? note, double bars)
    {
        SoundRecipe instrument = instruments[name];
        // Only a held note depends on its written length; the others share one sample under length
        // 0. At a tempo of 120, a held quarter of a bar gives 0.25 * 0.92 * 2 seconds, or 22080
        // frames.
        bool isHeld = instrument.Layers.Any(layer => layer.Length == null);
        int frames = isHeld ? FrameAt(bars * Legato) : 0;
        if (samples.TryGetValue((name, note, frames), out Sample? sample))
            return sample;
        float frequency = note is { } pitched ? Pitches.Frequency(pitched) : 1f;
        return samples[(name, note, frames)] = instrument.Note(name, frequency, Mixer.Seconds(frames));
    }

    private int FrameAt(double bars) => Mixer.Frames(bars * BarSeconds);
}
