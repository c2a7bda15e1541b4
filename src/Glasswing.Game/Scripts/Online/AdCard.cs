namespace Glasswing.Game;

/// <summary>What the local stand-in shows in place of a rewarded video: a flying tip, for three seconds of real time.</summary>
public sealed class AdCard : ModalScreen
{
    private const float Seconds = 3f;
    private const int TipCount = 4;

    private QGUIProcessBar progress = null!;
    private Action<bool>? onClosed;
    private float openedAt;

    /// <summary>The callback hears whether the card was watched to its end.</summary>
    public static void Open(Action<bool> onClosed) => Scene.Add(AdCardTemplate.Build()).Get<AdCard>().onClosed = onClosed;

    protected override void OnCreate()
    {
        openedAt = Clock.RealNow;
        progress = Object.Get<QGUIProcessBar>("Progress");
        progress.SetValue(0f);
        Object.Get<Text>("Tip").Value = Language.label[$"ad_tip{Rng.Decor.Range(0, TipCount)}"];
        cancelButton = Bind("Close", Language.label["ad_skip"], () => Finish(watched: false));
    }

    protected override void Update()
    {
        base.Update();
        float elapsed = Clock.RealSince(openedAt);
        progress.SetValue(MathF.Min(elapsed / Seconds, 1f));
        if (elapsed >= Seconds)
            Finish(watched: true);
    }

    private void Finish(bool watched)
    {
        onClosed?.Invoke(watched);
        onClosed = null;
        Object.Destroy();
    }
}
