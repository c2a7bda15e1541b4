/*
 * Assembles the canvas shown during a run. GameUI is the root: it calls one builder for each panel
 * and pins or places the result, so a panel's own builder rarely knows where it stands. The small
 * helpers at the end (Figure, Caption, Blinking, Filling and the bar builders) are shared by the
 * other parts of this class. Child names are part of the contract, because pieces are reached by
 * paths such as "Text" or "Cover/Image".
 */
namespace Glasswing.Game;

/// <summary>The head-up display. Everything keeps to the window's edges, and only its buttons stop the pointer.</summary>
public static partial class HudTemplate
{
    /// <summary>
    /// Lets some of the fight show through the boss timer's plate.
    /// </summary>
    private static readonly Color Shade = Theme.Ink.WithAlpha(0.72f);

    /// <summary>Under a relic's words, which often come up over an elite's labels and must not be read through them.</summary>
    private static readonly Color DeepShade = Theme.Ink.WithAlpha(0.92f);

    /// <summary>For the small captions, which the theme's muted tone would lose in the glare of a fight.</summary>
    private static readonly Color Quiet = Color.Hex("#c2c9f2");

    /// <summary>
    /// Children are listed from back to front: the wound cover comes first and the sight last, and
    /// the relic socket precedes the active relic that covers it at the same point. Panels pinned
    /// to a right or top edge take negative offsets to move inward.
    /// </summary>
    [Prefab]
    private static SceneObject GameUI() =>
        Ui.Canvas("GameUI").With<GameUI>().Holding(
            Ui.Image("DamageCover", "HudWound").Stretched().Decor().Hidden(),
            Score().Placed(256f, 36f, 490f, 210f),
            BossTime().Placed(24f, 316f, 220f, 168f),
            LifeBar().Pinned(Anchor.Top, 0f, -44f),
            BossAlarm().Pinned(Anchor.Top, 0f, -310f),
            WeaponArea().Pinned(Anchor.TopRight, -30f, -36f),
            OverHeatHint().Pinned(Anchor.TopRight, -30f, -286f),
            RelicSocket().Pinned(Anchor.TopRight, -36f, -880f),
            ActiveRelic().Pinned(Anchor.TopRight, -36f, -880f),
            VirtualButtons(),
            ComboBar().Pinned(Anchor.Bottom, 0f, 36f),
            RelicInfo().Pinned(Anchor.BottomLeft, 40f, 250f),
            Ui.Group("MonsterTracker").With<MonsterTracker>(),
            Ui.Image("AutoAimSight", "HudTarget").Decor().Hidden(),
            Sight());

    /// <summary>
    /// Score, time and coins are laid out by hand over the bound picture. The last call reaches
    /// into the coin readout's "Text" child to replace the theme's style, with an outline and no
    /// wrapping.
    /// </summary>
    private static SceneObject Score() =>
        Ui.Group("Score").Holding(
            Ui.Image("ScoreBound", "ScoreBound1").Pinned(Anchor.TopLeft).Decor(),
            Figure("Score", 54f).Aligned(Anchor.Left).Placed(26f, 10f, 436f, 76f),
            Figure("Time", 30f).Tinted(Quiet).Aligned(Anchor.Left).Placed(10f, 156f, 270f, 54f),
            Theme.Coins("Coin", 200f, 38f).Pinned(Anchor.TopLeft, 290f, -154f)
                .Set<Text>(text => (text.Color, text.Outline, text.Wraps) = (Theme.Amber, Theme.Ink, false), "Text"));

    private static SceneObject BossTime() =>
        Ui.Group("BossTime").Holding(
            Theme.Plate("Plate", Shade),
            Theme.Frame("Frame", Theme.Red.WithAlpha(0.45f)),
            Ui.Icon("Icon", "HudHive", 92f).Pinned(Anchor.TopLeft, 12f, -10f),
            Caption("Caption", "hudBossTime", 36f).Placed(100f, 14f, 104f, 86f),
            Figure("Text", 34f).Aligned(Anchor.Left).Placed(22f, 104f, 194f, 52f));

    /// <summary>
    /// The name's negative margins let it run past the bar: it is 1000 + 40 + 40 = 1080 wide, and
    /// 200 - 72 + 40 = 168 high, starting 72 below the top.
    /// </summary>
    private static SceneObject LifeBar() =>
        Ui.Rect("LifeBar", 1000f, 200f).With<LifeBar>().Holding(
            Ui.Image("Frame", "HudLifeFrame").Pinned(Anchor.Top, 0f, 14f).Decor(),
            WakingBar("Bar", "HudLifeFill", Theme.Paper).Pinned(Anchor.Top, 0f, -14f),
            Ui.Rect("Number", 400f, 60f).Pinned(Anchor.Top, 0f, -2f).Holding(Figure("Text", 32f)),
            Ui.Text("Name", "", 40f).Bold().Outlined().Aligned(Anchor.Top).KeepingNamesWhole().Stretched(-40f, 72f, -40f, -40f));

    /// <summary>
    /// PopIn and the breathing light sit on the picture itself, which starts hidden. The caption is
    /// its child and so is shown and hidden with it.
    /// </summary>
    private static SceneObject BossAlarm() =>
        Ui.Image("BossAlarm", "HudAlarm").Decor().Hidden().With<PopIn>().Blinking().Holding(
            Caption("Text", "hudBossAlarm", 68f).Tinted(Color.White).Set<Text>(text => text.LetterSpacing = 0.2f));

    /// <summary>
    /// The icon starts as the empty relic picture, and the title and info start blank. Both texts
    /// begin at 176 to stand clear of the icon at the left.
    /// </summary>
    private static SceneObject RelicInfo() =>
        Ui.Rect("RelicInfo", 800f, 190f).Hidden().With<PopIn>().Holding(
            Theme.Plate("Plate", DeepShade),
            Theme.Frame("Frame", Theme.Cyan.WithAlpha(0.6f)),
            Ui.Image("Icon", "RELIC_NULL").Pinned(Anchor.Left, 28f).Decor(),
            Ui.Text("Title", "", 44f).Bold().Tinted(Theme.Amber).Aligned(Anchor.Left).Placed(176f, 14f, 590f, 62f),
            Ui.Text("Info", "", 40f).Tinted(Theme.Paper).Aligned(Anchor.TopLeft).Placed(176f, 78f, 610f, 102f));

    /// <summary>A number that must stay legible over the fight.</summary>
    private static SceneObject Figure(string name, float size, string words = "") =>
        Ui.Text(name, words, size).Bold().Outlined().Set<Text>(text => text.Wraps = false);

    /// <summary>
    /// The label is a key into the language table, not the words themselves. It is looked up while
    /// the template is built.
    /// </summary>
    private static SceneObject Caption(string name, string label, float size) =>
        Figure(name, size, Language.label[label]).Tinted(Theme.Paper).Set<Text>(text => text.LineHeight = 1.15f);

    /// <summary>
    /// Sets the light's lowest value to 0.65, so the graphic dims but does not vanish.
    /// </summary>
    private static SceneObject Blinking(this SceneObject graphic) =>
        graphic.With<QGUIBreathLight>(light => (light.minValue, light.singleTime) = (0.65f, 0.3f));

    /// <summary>Makes the object a progress bar that uncovers <paramref name="fill"/> from the left, or from the bottom.</summary>
    private static SceneObject Filling(this SceneObject bar, SceneObject fill, bool upward = false)
    {
        // The cover's pivot and the fill's anchor are both put at the starting edge, so resizing
        // the cover moves only its far edge while the picture beneath stays still.
        Vector2 start = upward ? Anchor.Bottom : Anchor.Left;
        // The fill must already have its size here, because the cover copies it.
        Vector2 size = fill.Rect.Size;
        // Moving the pivot would shift the cover, so this puts it back over the bar. A fill of 300
        // by 20 that starts from the left gets (-0.5, 0) * size = (-150, 0).
        Vector2 offset = (start - Anchor.Centre) * size;
        return bar.With<QGUIProcessBar>(progress => progress.isVerticalBar = upward).Holding(
            Ui.Rect("Cover", size.X, size.Y).Shaped(cover => cover.Pivot = start).At(offset.X, offset.Y).With<Mask>().Holding(
                fill.Named("Image").Pinned(start).Decor()));
    }

    private static SceneObject BareBar(string name, string fill, bool upward = false) =>
        RectOf(name, fill).Filling(Ui.Image("Image", fill), upward);

    /// <summary>
    /// The order of the calls sets the layers: the wake lies behind the fill, and the tip lies over
    /// both. The wake starts with no width and is as high as the bar.
    /// </summary>
    private static SceneObject WakingBar(string name, string fill, Color wake)
    {
        SceneObject bar = RectOf(name, fill).With<BarWake>();
        float height = bar.Rect.Height;
        return bar.Holding(Ui.Fill("Wake", wake).Sized(0f, height).Pinned(Anchor.Left).Decor())
            .Filling(Ui.Image("Image", fill))
            .Holding(Ui.Image("Tip", "HudTip", height, 2f * height).Decor());
    }

    /// <summary>
    /// Takes the sprite's own size, so a bar's root matches the fill drawn from the same sprite and
    /// the centred cover lines up with it.
    /// </summary>
    private static SceneObject RectOf(string name, string sprite) =>
        Ui.Rect(name, 0f, 0f).Shaped(rect => rect.Size = Sprites.Get(sprite).Size);
}
