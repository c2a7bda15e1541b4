namespace Glasswing.Game;

/// <summary>The look of a beam too wide to be a plain band: its cross-section, and its share of the width from muzzle to tip.</summary>
public sealed record BeamShape(string Section, Curve Taper)
{
    /// <summary>Flares out of the muzzle.</summary>
    public static readonly BeamShape Torrent = new(Line.PlainSection, new(0.1f, 0.62f, 0.86f, 0.96f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 0.9f, 0.3f));

    /// <summary>A blade of glass. It is faint within, because up to six lie on top of each other.</summary>
    public static readonly BeamShape Blade = new("Fx_Blade", new(0.03f, 0.3f, 0.2f, 0.23f, 0.26f, 0.29f, 0.32f, 0.35f, 0.3f, 0.17f, 0f));
}
