namespace Glasswing.Engine;

/// <summary>A fader on the mixing desk. The voices that play through it stop and pause together.</summary>
public sealed class AudioChannel
{
    public float Volume { get; set; } = 1f;
}
