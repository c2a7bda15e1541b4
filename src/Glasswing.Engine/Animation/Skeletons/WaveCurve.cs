namespace Glasswing.Engine;

/// <summary>A sine wave about a centre that may itself move at a steady rate.</summary>
internal sealed class WaveCurve(float centre, float rate, float amplitude, float period, float phase) : TimelineCurve
{
    public override float Peak => MathF.Abs(centre) + MathF.Abs(amplitude);

    public override float At(float time, float elapsed) =>
        centre + rate * elapsed + amplitude * MathF.Sin((elapsed / period + phase) % 1f * MathF.Tau);
}
