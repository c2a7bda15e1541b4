namespace Glasswing.Game;

/// <summary>Turns a decoration steadily, in real time.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void Update() => Transform.LocalAngle += DegreesPerSecond * Clock.Step;
}
