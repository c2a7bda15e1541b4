namespace Glasswing.Game;

/// <summary>Makes a panel swell to its size each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float FirstScale = 0.92f;
    private const float Seconds = 0.14f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector2(FirstScale);
        Object.TweenScale(1f, Seconds).InRealTime();
    }
}
