/*
 * Builds the settings in two settings that share one panel. Panel makes the column of number boxes
 * and the Confirm, Note and Default parts at the top of the side column. Build then adds the
 * tutorial and cloud save buttons for the main menu's page, and ForPause adds the list of keys and
 * a Return button for the pause screen. Both carry SettingMenu, so that component meets a
 * different set of side buttons in each.
 */
namespace Glasswing.Game;

/// <summary>The settings: a column of rows, and beside it the buttons of the main menu or those of the pause screen.</summary>
public static class SettingMenuTemplate
{
    private const float Top = 50f;
    private const float RowWidth = 1300f;
    private const float RowPitch = 122f;
    /// <summary>
    /// The rows end at 70 + 1300 = 1370, so the side column starts 70 after them and ends at 2060,
    /// 70 short of the panel's right edge.
    /// </summary>
    private const float SideLeft = 1440f;
    private const float SideWidth = 620f;
    private const float ButtonHeight = 130f;

    /// <summary>
    /// Lowered by 80 to centre the panel in the space under the tab bar. The additions start at 450
    /// because Default ends at 426, and the last button ends at 1136 in a panel 1190 tall.
    /// </summary>
    public static SceneObject Build() =>
        MainMenuTemplate.Page("Settings").With<SettingMenu>().Holding(
            Panel().At(0f, -MainMenuTemplate.BarHeight / 2).Holding(
                SideButton("ResetTutorial", 450f),
                Theme.Rule("CloudRule", SideWidth).Pinned(Anchor.TopLeft, SideLeft, -630f),
                Ui.Icon("Cloud", "UiCloud", 0f).Placed(SideLeft, 664f, 170f, 150f),
                Theme.Note("CloudInfo", Language.label["cloudSave_info"]).Aligned(Anchor.Left)
                    .Placed(SideLeft + 190f, 650f, SideWidth - 190f, 180f),
                SideButton("UploadSave", 852f),
                SideButton("DownloadSave", 1006f)));

    /// <summary>
    /// There is no tab bar here, so the panel stays in the middle. It starts hidden, and PopIn is
    /// on the panel alone, which leaves the backdrop out of the animation. The well ends at 976, 30
    /// above the Return button.
    /// </summary>
    public static SceneObject ForPause() =>
        Ui.Group("Setting").With<QGUIWidget>().With<SettingMenu>().Hidden().Holding(
            Theme.Backdrop(),
            Panel().With<PopIn>().Holding(
                Theme.Well("KeyWell", 0f, 0f).Placed(SideLeft, 450f, SideWidth, 526f).Holding(
                    KeyColumn("Actions", "setting_actions", Anchor.Left).Tinted(Theme.Muted),
                    KeyColumn("Keys", "setting_keys", Anchor.Right).Tinted(Theme.Paper)),
                SideButton("Return", 1006f).WithKeyCap("Esc", "B")));

    /// <summary>
    /// The order of SettingMenu.BoxNames is the order of the rows, and each name becomes its box's
    /// object name. Row 3 starts at 50 + 3 * 122 = 416 below the top.
    /// </summary>
    private static SceneObject Panel() =>
        Theme.Panel("Bg", 2130f, 1190f).With<QGUIWidget>()
            .Holding(SettingMenu.BoxNames.Select((name, row) =>
                Theme.NumberBox(name, "", RowWidth).Pinned(Anchor.TopLeft, 70f, -Top - row * RowPitch)))
            .Holding(
                Theme.PrimaryButton("Confirm").Placed(SideLeft, Top, SideWidth, 160f),
                Ui.Text("Note", "", 36f).Placed(SideLeft, 222f, SideWidth, 64f),
                SideButton("Default", 296f));

    private static SceneObject SideButton(string name, float top) => Theme.Button(name).Placed(SideLeft, top, SideWidth, ButtonHeight);

    /// <summary>
    /// Both columns fill the same well from opposite sides, and nothing but line order pairs an
    /// action with its key. The two labels must therefore have matching lines, and the equal line
    /// height and the lack of wrapping keep them level.
    /// </summary>
    private static SceneObject KeyColumn(string name, string label, Vector2 side) =>
        Theme.Note(name, Language.label[label]).Aligned(side).Stretched(30f, 10f, 30f, 10f)
            .Set<Text>(text => (text.LineHeight, text.Wraps) = (2.3f, false));
}
