using System.Text.Json.Serialization;

namespace Glasswing.Engine;

/// <summary>What one emitter throws, when and how. <c>docs/effects.md</c> explains the members.</summary>
internal sealed record EmitterRecipe
{
    public string Sprite { get; init; } = "";
    public string[] Color { get; init; } = ["tint"];
    public float Opacity { get; init; } = 1f;
    public float Core { get; init; }
    public bool Additive { get; init; } = true;

    public int Count { get; init; }
    public float Rate { get; init; }
    public float PerUnit { get; init; }
    public float Delay { get; init; }
    public float Duration { get; init; }
    public bool Waits { get; init; }
    public Interval Life { get; init; }

    public float X { get; init; }
    public float Y { get; init; }
    public float Scatter { get; init; }
    public float Angle { get; init; } = 90f;
    public float Spread { get; init; }
    public bool Even { get; init; }
    public Interval Radius { get; init; }
    public Interval Speed { get; init; }
    public float Drag { get; init; }
    public float Pull { get; init; }
    public float Orbit { get; init; }
    public bool World { get; init; }

    public Interval Size { get; init; } = new(1f, 1f);
    public float Width { get; init; } = 1f;
    public float Stretch { get; init; }
    public float Anchor { get; init; }
    public Interval Turn { get; init; }
    public Interval Spin { get; init; }

    [JsonConverter(typeof(LifeCurves))]
    public Curve Grow { get; init; } = LifeCurves.Hold;

    [JsonConverter(typeof(LifeCurves))]
    public Curve Alpha { get; init; } = LifeCurves.Fade;

    /// <summary>The scales of the variants that took this emitter over, multiplied.</summary>
    internal float Scale { get; init; } = 1f;
}
