namespace Glasswing.Workbench;

/// <summary>
/// Every effect measured against every other: which it is nearest to in <see cref="Timbre"/>, how alike the variants of one
/// sound are, and whether the sounds a player must tell apart with eyes shut are each nearest to their own kind.
/// </summary>
public sealed class Survey
{
    public const string HurtCue = "MeleeAttack";

    /// <summary>The sounds that a player must know by their shape, each of which must sound nearest to its own kind.</summary>
    public static readonly string[] TellingKinds =
    [
        "NorHit", "NerfHit", "CtrHit", "InvcHit", "UnFireble", "OverHeat",
        "ShotGun", "SubmachineGun", "RailGun", "LaserPistol", "LaserRifle", "LaserCannon", "TeslaPistol", "TeslaRifle", "ThunderCannon",
    ];

    /// <summary>Envelope and brightness count for more than any one cepstral coefficient does.</summary>
    private const float ShapeWeight = 2f;

    private static readonly char[] Digits = [.. "0123456789"];

    private readonly float[,] distances;
    private readonly Dictionary<string, int> indices;

    public Survey(IReadOnlyList<Recording> effects)
    {
        Effects = effects;
        indices = effects.Select((effect, index) => (effect.Name, index)).ToDictionary();
        float[][] values = [.. effects.AsParallel().AsOrdered().Select(effect => effect.Timbre.Values)];
        int count = values[0].Length;
        float[][] scaled = [.. values.Select(_ => new float[count])];
        for (int d = 0; d < count; d++)
        {
            float mean = values.Average(value => value[d]);
            float spread = MathF.Sqrt(values.Average(value => (value[d] - mean) * (value[d] - mean))) + 1e-6f;
            float weight = d < 2 * Timbre.Coefficients ? 1f : ShapeWeight;
            for (int i = 0; i < values.Length; i++)
                scaled[i][d] = (values[i][d] - mean) / spread * weight;
        }
        distances = new float[effects.Count, effects.Count];
        for (int i = 0; i < effects.Count; i++)
        {
            for (int j = 0; j < effects.Count; j++)
                distances[i, j] = MathF.Sqrt(scaled[i].Zip(scaled[j], (a, b) => (a - b) * (a - b)).Sum());
        }
        Families = [.. effects.Select((effect, index) => (effect, index)).Where(entry => char.IsDigit(entry.effect.Name[^1]))
            .GroupBy(entry => FamilyOf(entry.effect.Name))
            .Where(family => family.Count() > 1)
            .Select(family => new Family(this, family.Key, [.. family.Select(entry => entry.index)]))];
    }

    public IReadOnlyList<Recording> Effects { get; }

    /// <summary>Sounds numbered as variants of one.</summary>
    public IReadOnlyList<Family> Families { get; }

    /// <summary>The median distance between two variants of one sound: what "as alike as variants" means.</summary>
    public float VariantDistance => Median([.. Families.SelectMany(family => family.Pairs.Select(pair => Distance(pair.A, pair.B)))]);

    /// <summary>How far the hurt cue is from the effect nearest to it, in <see cref="VariantDistance"/>s.</summary>
    public float HurtMargin
    {
        get
        {
            int hurt = IndexOf(HurtCue);
            return Enumerable.Range(0, Effects.Count).Where(other => other != hurt).Min(other => distances[hurt, other]) / VariantDistance;
        }
    }

    /// <summary>The clips of the telling kinds whose nearest effect is of another kind.</summary>
    public IEnumerable<(Recording Clip, Recording Nearest)> Strays =>
        from effect in Effects
        where TellingKinds.Contains(KindOf(effect.Name))
        let nearest = Nearest(effect)
        where KindOf(nearest.Name) != KindOf(effect.Name)
        select (effect, nearest);

    public int TellingCount => Effects.Count(effect => TellingKinds.Contains(KindOf(effect.Name)));

    /// <summary>A weapon's every sound, and every warning of a kind, belongs together; otherwise a sound is its variants.</summary>
    public static string KindOf(string name)
    {
        string family = FamilyOf(name);
        return TellingKinds.FirstOrDefault(kind => family.StartsWith(kind) || family.EndsWith(kind)) ?? family;
    }

    public Recording Nearest(Recording effect)
    {
        int index = IndexOf(effect.Name);
        return Effects[Enumerable.Range(0, Effects.Count).Where(other => other != index).MinBy(other => distances[index, other])];
    }

    public float Distance(Recording a, Recording b) => distances[IndexOf(a.Name), IndexOf(b.Name)];

    private static string FamilyOf(string name) => name.TrimEnd(Digits);

    private int IndexOf(string name) => indices[name];

    private static float Median(float[] values)
    {
        Array.Sort(values);
        return values.Length == 0 ? float.NaN : (values[(values.Length - 1) / 2] + values[values.Length / 2]) / 2f;
    }

    /// <summary>A sound's numbered variants, and how alike their spectrograms are: on average, and its closest pair.</summary>
    public sealed class Family(Survey survey, string name, int[] members)
    {
        public string Name { get; } = name;

        public IEnumerable<(Recording A, Recording B)> Pairs =>
            from a in members from b in members where a < b select (survey.Effects[a], survey.Effects[b]);

        public float MeanLikeness => Pairs.Average(pair => pair.A.Spectrogram.Likeness(pair.B.Spectrogram));

        public (Recording A, Recording B, float Likeness) Closest =>
            Pairs.Select(pair => (pair.A, pair.B, pair.A.Spectrogram.Likeness(pair.B.Spectrogram))).MaxBy(pair => pair.Item3);
    }
}
