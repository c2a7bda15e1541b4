/*
 * Declares the result screen's prefab: portraits on the left, and a panel built from four groups
 * of parts, which are Buttons, Score, Statistics and Rewards. The groups are all held directly by
 * MainArea and share one set of coordinates, measured from its top left corner. Texts that depend
 * on the run start blank and are known by their object names, so renaming a part here can break
 * whatever looks it up.
 */
namespace Glasswing.Game;

/// <summary>The result screen: the hero on the left, and what the run came to on the right.</summary>
public static class ResultTemplate
{
    /// <summary>Above the run's own overlays.</summary>
    private const int Order = 30;

    /// <summary>
    /// The panel is 1400 wide, so 80 + 1240 leaves 80 on the right as well. The rewards end on the
    /// same line, at 780 + 540 = 1320, and begin 60 after the statistics.
    /// </summary>
    private const float Left = 80f;
    private const float Width = 1240f;
    private const float StatsWidth = 640f;
    private const float RewardsLeft = 780f;
    private const float RewardsWidth = 540f;
    private const float BoxSpacing = 166f;

    /// <summary>
    /// The four portraits lie on one spot, each named after its hero.
    /// </summary>
    [Prefab]
    private static SceneObject EndGameMenu() =>
        Ui.MenuCanvas("EndGameMenu", Order).With<EndGameMenu>().Holding(
            Theme.Sky(),
            Theme.Glow("Halo", 1400f, Theme.Line.WithAlpha(0.5f)).At(-720f, 0f),
            Ui.Rect("CharacterShow", 0f, 0f).At(-720f, 0f).Holding(
                from hero in new[] { Heroes.Uno, Heroes.Reed, Heroes.Valen, Heroes.Davezu }
                select Ui.Icon(hero, "Portrait" + hero, 1020f)),
            Theme.Panel("MainArea", 1400f, 1300f).At(510f, 0f).With<PopIn>().With<QGUIFreeNavWidget>()
                .Holding(Buttons()).Holding(Score()).Holding(Statistics()).Holding(Rewards()));

    /// <summary>The first has the hover as the screen opens.</summary>
    private static SceneObject[] Buttons() =>
    [
        Theme.PrimaryButton("Return").Placed(RewardsLeft, 1060f, RewardsWidth, 150f).WithKeyCap("Enter", "A"),
        Theme.Button("WatchAd").Placed(Left, 1060f, StatsWidth, 150f).Holding(
            Ui.Text("Hint", "", 36f).Tinted(Theme.Amber).Along(Anchor.Bottom, 56f, -74f)),
    ];

    /// <summary>
    /// The score never wraps. Its right margin of 330 keeps it off the stamp, which is 290 wide,
    /// with 40 between them.
    /// </summary>
    private static SceneObject[] Score() =>
    [
        Theme.Title("Title").Aligned(Anchor.Left).Placed(Left, 44f, 900f, 130f),
        Theme.Heading("GameTime").Tinted(Theme.Cyan).Aligned(Anchor.Right).Placed(Left + Width - 340f, 54f, 340f, 120f),
        Theme.Rule("Rule", Width).Pinned(Anchor.TopLeft, Left, -180f),
        Ui.Group("ScoreLabel").Placed(Left, 206f, Width, 76f).Holding(
            Ui.Text("Text", "", Theme.CaptionSize).Tinted(Theme.Muted).Aligned(Anchor.Left)),
        Ui.Group("ScoreText").Placed(Left, 276f, Width, 240f).Holding(
            Ui.Text("Text", "", 180f).Bold().Tinted(Theme.Amber).Aligned(Anchor.Left).Stretched(0f, 0f, 330f, 0f)
                .Set<Text>(text => text.Wraps = false),
            Theme.Heading("Heigest").Tinted(Theme.Green).Sized(290f, 150f).Pinned(Anchor.Right).Holding(
                Theme.Frame("Stamp", Theme.Green))),
    ];

    /// <summary>
    /// Both columns fill the same rectangle, labels to the left and figures to the right, so a long
    /// label and a long figure can meet in the middle.
    /// </summary>
    private static SceneObject[] Statistics() =>
    [
        Theme.Well("InfoWell", 0f, 0f).Placed(Left, 540f, StatsWidth, 470f),
        Column("InfoLabel", Anchor.Left).Tinted(Theme.Paper),
        Column("InfoText", Anchor.Right).Bold().Tinted(Theme.Cyan),
    ];

    /// <summary>
    /// The three boxes stack with gaps of 20 and end at 910 + 100 = 1010, level with the
    /// statistics' well. BoxGet and UploadHint are siblings laid over the Box and Rank cards, not
    /// children of them, so hiding or moving a card leaves them where they are.
    /// </summary>
    private static SceneObject[] Rewards() =>
    [
        Theme.Well("CoinWell", 0f, 0f).Placed(RewardsLeft, 540f, RewardsWidth, 116f),
        Theme.Coins("CoinGet", RewardsWidth - 80f, Theme.HeadingSize).Pinned(Anchor.TopLeft, RewardsLeft + 40f, -556f),
        Card("Box").Placed(RewardsLeft, 676f, RewardsWidth, 214f),
        Ui.Group("BoxGet").Placed(RewardsLeft, 676f, RewardsWidth, 214f).Holding(
            BoxCount("GText", "BoxIcon1", -BoxSpacing),
            BoxCount("BText", "BoxIcon2", 0f),
            BoxCount("RText", "BoxIcon3", BoxSpacing)),
        Card("Rank").Placed(RewardsLeft, 910f, RewardsWidth, 100f),
        Theme.Note("UploadHint").Placed(RewardsLeft + 24f, 914f, RewardsWidth - 48f, 92f),
    ];

    /// <summary>
    /// Size, line height and the ban on wrapping are shared, which keeps each label level with its
    /// figure. Both texts must carry the same lines in the same order.
    /// </summary>
    private static SceneObject Column(string name, Vector2 side) =>
        Ui.Text(name, "", 44f).Aligned(side).Placed(Left + 44f, 550f, StatsWidth - 88f, 450f)
            .Set<Text>(text => (text.LineHeight, text.Wraps) = (1.9f, false));

    /// <summary>Takes the hover like a button, but is only there to be read.</summary>
    private static SceneObject Card(string name) =>
        Theme.Well(name, 0f, 0f).With<QGUIButton>(card => card.playSound = false).Holding(Theme.HoverMark());

    /// <summary>
    /// The icon is a child of the count, 94 above it, and so moves and hides with it. Counts are
    /// 150 wide and 166 apart, which leaves 16 between neighbours.
    /// </summary>
    private static SceneObject BoxCount(string name, string sprite, float x) =>
        Ui.Text(name, "", Theme.CaptionSize).Bold().Sized(150f, 70f).At(x, -62f).Holding(Ui.Icon("Icon", sprite, 136f).At(0f, 94f));
}
