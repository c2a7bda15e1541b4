namespace Glasswing.Game;

/// <summary>
/// Fades an elite's name plate while its words lie under a part of the display or under another plate, so that neither is read
/// through the other.
/// </summary>
public sealed class PlateClearance : Component
{
    private const float Faded = 0.12f;

    private Text words = null!;
    private (string Value, Vector2 Share) inked = ("", Vector2.Zero);

    protected override void OnCreate() => words = Object.Get<Text>("Text");

    protected override void LateUpdate()
    {
        if (Director.gameUI is not { Exists: true } hud || Director.MainCamera is not { } view)
            return;
        Camera camera = view.cameraComponent;
        Rect ink = Inked();
        Rect onScreen = Rect.Between(camera.WorldToScreen(ink.Min), camera.WorldToScreen(ink.Max));
        words.Alpha = hud.ClaimPlate(onScreen) ? 1f : Faded;
    }

    /// <summary>The part of the text's rectangle that its lines fill: they hang from its top, centred.</summary>
    private Rect Inked()
    {
        if (!ReferenceEquals(inked.Value, words.Value))
            inked = (words.Value, new Vector2(words.PreferredWidth / words.Rect.Width, words.PreferredHeight / words.Rect.Height));
        Rect box = words.Rect.Bounds;
        Vector2 size = box.Size * Vector2.Min(inked.Share, Vector2.One);
        return new Rect(box.Centre.X - size.X / 2f, box.Max.Y - size.Y, size.X, size.Y);
    }
}
