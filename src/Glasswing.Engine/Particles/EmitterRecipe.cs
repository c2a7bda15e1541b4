/*
 * Holds one emitter's settings, which ParticleEmitter reads to time its particles and Particle
 * reads to place, move and draw them.
 */
using System.Text.Json.Serialization;

namespace Glasswing.Engine;

/// <summary>What one emitter throws, when and how. <c>docs/effects.md</c> explains the members.</summary>
internal sealed record EmitterRecipe
{
    public string Sprite { get; set; } = "";
    public string[] Color { get; set; } = ["tint"];
    public float Opacity { get; set; } = 1f;
    public float Core { get; set; }
    public bool Additive { get; set; } = true;

    /// <summary>
    /// Count is thrown at once as a cycle starts. Rate (per second) and PerUnit (per unit moved)
    /// add up to a debt paid in whole particles: a rate of 30 at 60 frames a second gives one every
    /// second frame.
    /// </summary>
    public int Count { get; set; }
    public float Rate { get; set; }
    public float PerUnit { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; }
    public bool Waits { get; set; }
    /// <summary>
    /// The greatest life decides when a particle is removed, even if its own ended sooner.
    /// </summary>
    public Interval Life { get; set; }

    public float X { get; set; }
    public float Y { get; set; }
    public float Scatter { get; set; }
    public float Angle { get; set; } = 90f;
    /// <summary>
    /// The full width of the fan in degrees: 60 around an angle of 90 runs from 60 to 120.
    /// </summary>
    public float Spread { get; set; }
    public bool Even { get; set; }
    public Interval Radius { get; set; }
    public Interval Speed { get; set; }
    public float Drag { get; set; }
    /// <summary>
    /// Grows with the square of the age: at 1, a particle keeps three quarters of its distance at
    /// half its life and none at the end.
    /// </summary>
    public float Pull { get; set; }
    public float Orbit { get; set; }
    public bool World { get; set; }

    public Interval Size { get; set; } = new(1f, 1f);
    public float Width { get; set; } = 1f;
    public float Stretch { get; set; }
    public float Anchor { get; set; }
    public Interval Turn { get; set; }
    public Interval Spin { get; set; }

    [JsonConverter(typeof(LifeCurves))]
    public Curve Grow { get; set; } = LifeCurves.Hold;

    [JsonConverter(typeof(LifeCurves))]
    public Curve Alpha { get; set; } = LifeCurves.Fade;

    /// <summary>The scales of the variants that took this emitter over, multiplied.</summary>
    internal float Scale { get; set; } = 1f;
}
