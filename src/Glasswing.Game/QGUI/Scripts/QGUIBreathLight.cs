namespace Glasswing.Game;

/// <summary>Makes its object's graphic pulse between opaque and faint.</summary>
public sealed class QGUIBreathLight : Component
{
    public Graphic grap = null!;
    public float minValue = 0.2f;

    /// <summary>Real seconds for one fade.</summary>
    public float singleTime = 2f;

    protected override void OnCreate() => grap = Object.Get<Graphic>();

    protected override void OnEnable()
    {
        Tween.KillAll(grap);
        grap.Alpha = 1f;
    }

    protected override void Update()
    {
        if (grap.Alpha >= 1f)
            grap.TweenAlpha(minValue, singleTime).InRealTime();
        else if (grap.Alpha <= minValue)
            grap.TweenAlpha(1f, singleTime).InRealTime();
    }
}
