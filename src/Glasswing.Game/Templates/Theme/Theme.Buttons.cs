namespace Glasswing.Game;

public static partial class Theme
{
    /// <summary>How far the glowing frames reach beyond the plate that they mark.</summary>
    private const float GlowReach = 32f;

    /// <summary>The one main action of a screen.</summary>
    public static SceneObject PrimaryButton(string name, string caption = "", float width = 560f, float height = 160f) =>
        Ui.Image(name, "UiPrimary", width, height).With<QGUIButton>().Holding(
            Ui.Image("Aura", "UiAura").Stretched(-GlowReach).Tinted(Amber.WithAlpha(0.45f)).Decor(),
            Caption(caption, HeadingSize).Tinted(Color.Hex("#241300")),
            DisableMark(),
            HoverMark());

    public static SceneObject Button(string name, string caption = "", float width = 440f, float height = 130f) =>
        Ui.Image(name, "UiButton", width, height).With<QGUIButton>().Holding(
            Caption(caption).Tinted(Paper), DisableMark(), HoverMark());

    /// <summary>A button that stays marked as the chosen one of its group.</summary>
    public static SceneObject ChoiceButton(string name, string caption = "", float width = 440f, float height = 130f) =>
        Cell(name, width, height, Caption(caption).Tinted(Paper));

    public static SceneObject IconButton(string name, string sprite, float side = 110f) =>
        Ui.Image(name, "UiCell", side, side).With<QGUIButton>().Holding(
            Ui.Icon("Icon", sprite, side * 0.55f), DisableMark(), HoverMark());

    /// <summary>A card or a grid's cell: a button with the content under its three marks.</summary>
    public static SceneObject Cell(string name, float width, float height, params IEnumerable<SceneObject> content) =>
        Ui.Image(name, "UiCell", width, height).With<QGUIButton>().Holding(content)
            .Holding(DisableMark(), ChosenMark(), HoverMark());

    /// <summary>A sub-menu's way back, in its top right corner. The screen binds the cancel keys to the same action.</summary>
    public static SceneObject ReturnButton(string name = "Return", string caption = "") =>
        Button(name, caption, 340f, 120f).Pinned(Anchor.TopRight, -Margin, -Margin + 6f).PointerOnly().WithKeyCap("Esc", "B");

    /// <summary>The open tab keeps its hover mark, so a tab's is quieter than a button's.</summary>
    public static SceneObject Tab(string name, string caption = "", float width = 280f, float height = 130f) =>
        Ui.Rect(name, width, height).With<Image>().Tinted(Color.Clear).With<QGUITabButton>().Holding(
            Ui.Image("Selecting", "UiTabLit").Stretched().Tinted(Line.WithAlpha(0.9f)).Decor().Hidden(),
            Ui.Image("Activating", "UiTabLit").Stretched().Tinted(Cyan).Decor().Hidden(),
            Caption(caption));

    /// <summary>A row with the text "Label" on the left, and a number between its two arrows on the right.</summary>
    public static SceneObject NumberBox(string name, string label = "", float width = 1100f, float height = 110f)
    {
        const float NumberWidth = 270f;
        const float Gap = 14f;
        float side = height - 2 * Gap;
        return Well(name, width, height).With<QGUINumberBox>().Holding(
            Body("Label", label).Aligned(Anchor.Left).Stretched(40f, 6f, NumberWidth + 2 * (side + Gap), 6f)
                .Set<Text>(text => text.LineHeight = 1.15f),
            IconButton("Minus", "UiLeft", side).Pinned(Anchor.Right, -Gap - side - NumberWidth).PointerOnly(),
            Ui.Text("Number", "", CaptionSize).Bold().Tinted(Cyan)
                .Sized(NumberWidth - 2 * Gap, side).Pinned(Anchor.Right, -2 * Gap - side),
            IconButton("Plus", "UiRight", side).Pinned(Anchor.Right, -Gap).PointerOnly(),
            HoverMark());
    }

    /// <summary>The hidden child "Selecting": a breathing frame of light round its parent.</summary>
    public static SceneObject HoverMark() =>
        Ui.Image("Selecting", "UiSelecting").Stretched(-GlowReach).Decor().Hidden()
            .With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.7f, 0.7f));

    /// <summary>The hidden child "Activating".</summary>
    public static SceneObject ChosenMark() => Ui.Image("Activating", "UiActivating").Stretched().Decor().Hidden();

    /// <summary>The hidden child "Disable".</summary>
    public static SceneObject DisableMark() => Plate("Disable", Ink.WithAlpha(0.58f)).Hidden();

    /// <summary>Hangs a key cap on the button's bottom edge.</summary>
    public static SceneObject WithKeyCap(this SceneObject button, string keyboard, string gamepad) =>
        button.Holding(KeyCap(keyboard, gamepad).Pinned(Anchor.BottomRight, -14f, -30f));

    public static SceneObject Caption(string words, float size = CaptionSize) =>
        Ui.Text("Text", words, size).Bold().Stretched(24f, 8f, 24f, 8f)
            .Set<Text>(text => (text.LetterSpacing, text.LineHeight) = (0.05f, 1.2f));
}
