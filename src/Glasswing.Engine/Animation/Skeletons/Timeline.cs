namespace Glasswing.Engine;

/// <summary>Drives one channel of a bone and of all its copies.</summary>
internal sealed record Timeline(int[] Bones, Channel Channel, TimelineCurve Curve)
{
    /// <summary>Moves and turns add to a value; scales and colours multiply it.</summary>
    public float Combine(float basis, float value) => Channel <= Channel.Turn ? basis + value : basis * value;
}
