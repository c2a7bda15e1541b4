/*
 * Builds the combo display at the bottom of the screen: a bar with its layers stacked on one
 * centre, and a gauge at either end. The layers come from the shared bar helpers, so the fill, the
 * cost notch and the reset bar are separate progress bars that can move independently. ComboBar is
 * the component on the root.
 */
namespace Glasswing.Game;

public static partial class HudTemplate
{
    private static SceneObject ComboBar() =>
        Ui.Rect("ComboBar", 1960f, 190f).With<ComboBar>().Holding(
            Ui.Rect("BarView", 0f, 0f).At(0f, -24f).Holding(
                Ui.Image("Frame", "HudComboFrame").Decor(),
                WakingBar("Bar", "HudComboFill", Theme.Red),
                Ui.Image("BarFull", "HudComboFull").Decor().Hidden().Blinking(),
                CostBar(),
                BareBar("ResetBar", "HudComboFuse").At(0f, -52f),
                Ui.Rect("ComboText", 440f, 90f).At(0f, 82f).Holding(Figure("Text", 68f))),
            Gauge("AttackPow", "HudPower", "hudPower", "1X").Pinned(Anchor.BottomLeft),
            Gauge("PassiveRelicCount", "HudRelics", "hudRelics", "0").Pinned(Anchor.BottomRight, 24f));

    /// <summary>A bar with nothing to see but the notch at the end of its fill.</summary>
    private static SceneObject CostBar()
    {
        // The path exists because Filling names its parts Cover and Image. The fill is switched
        // off rather than left out, since Filling sizes the cover by it.
        SceneObject bar = BareBar("CostBar", "HudComboFill").Hidden().Set<Image>(fill => fill.Enabled = false, "Cover/Image");
        // The notch is anchored to the cover's right edge, so it follows the cover's width. With
        // the mask off it is not clipped where it overhangs that edge.
        bar.Child("Cover").Set<Mask>(mask => mask.Enabled = false).Holding(
            Ui.Image("Notch", "HudCostNotch").Decor().Shaped(notch => notch.AnchorMin = notch.AnchorMax = Anchor.Right));
        return bar;
    }

    /// <summary>
    /// Both texts end at the gauge's right edge: 88 + 162 and 14 + 236 each make 250.
    /// </summary>
    private static SceneObject Gauge(string name, string icon, string label, string words) =>
        Ui.Rect(name, 250f, 130f).Holding(
            Ui.Icon("Icon", icon, 84f).Pinned(Anchor.TopLeft),
            Figure("Text", 52f, words).Aligned(Anchor.Left).Placed(88f, 4f, 162f, 76f),
            Caption("Caption", label, 30f).Tinted(Quiet).Aligned(Anchor.Left).Placed(14f, 84f, 236f, 44f));
}
