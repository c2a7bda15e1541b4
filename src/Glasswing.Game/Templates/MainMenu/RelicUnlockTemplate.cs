/*
 * Draws the relic unlock tree as nodes and lines inside a sideways scroll view, above a fixed
 * detail panel. RelicData.unlockTree decides which relics appear and what leads to them, while
 * Columns decides just where they stand. Node and Link both ask PlaceOf for positions and attach
 * through InTree, so lines meet their nodes. A relic added to the tree must also be given a place
 * in Columns, or building the page throws.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game;

/// <summary>The page of the relic unlock tree: five lanes that scroll sideways, over a panel about the hovered relic.</summary>
public static class RelicUnlockTemplate
{
    // The drawings "TreeLink1" and "TreeLink2" span one column, and one lane or two.
    private const float ColumnWidth = 270f;
    /// <summary>
    /// Leaves 28 between nodes of 136 in neighbouring lanes. It must match the height of the line
    /// drawings, as ColumnWidth must match their width.
    /// </summary>
    private const float LaneHeight = 164f;
    private const float NodeSide = 136f;
    /// <summary>
    /// From the content's edge to the centre of the first or last column, which leaves 102 clear
    /// beside a node.
    /// </summary>
    private const float EndRoom = 170f;
    private const float DetailHeight = 320f;
    private const float WordsLeft = 330f;

    /// <summary>
    /// A short name for an empty place, which keeps the table below readable as a drawing. The lane
    /// is found by position, so empty places must be written out too.
    /// </summary>
    private const RelicType _ = NULL;

    /// <summary>A row for each column of the tree, from its top lane to its bottom one. No two lines cross.</summary>
    private static readonly RelicType[][] Columns =
    [
        [_, _, DISPOSABLE_BATTERY, _, _],
        [_, MISSILE, SHIELD, SPEEDUP, _],
        [_, TRIGGER_MINE, _, DUSH, _],
        [_, _, REFLECT_SHIELD, _, _],
        [_, _, EXPANSION_CORE, _, _],
        [_, BULLETSPEEDADD, _, REACTION, COIN_MAG],
        [DAMAGEADD_BULLET, DAMAGEADD_LASER, DAMAGEADD_ARC, SUBSTITUTE, COIN_STORM],
        [_, MEGA_MISSILE, _, _, _],
        [_, _, DEATHWISH, _, _],
        [_, _, REVIVE, _, _],
        [HEATSINK, FIRESPEED, FIRERANGE, ECHO, TELEPORT],
        [_, BLADE_BULLET, _, _, BLACKHOLE],
        [MULTI_BULLET, MULTI_LASER, MULTI_ARC, _, _],
        [_, _, ROCKET_PUNCH, _, _],
        [_, _, LASER_BLADE, _, _],
        [_, MINE, _, BUBBLE_SHIELD, _],
        [REEDBULLET, REEDLASER, REEDARC, FUNNEL, _],
        [_, _, DOUBLEHIT, _, _],
        [_, SPLIT_BULLET, SPLIT_LASER, SPLIT_ARC, _],
        [_, _, DAMAGERATE, _, _],
        [_, DEATHBULLET, CREATIONLASER, BALLLIGHTNING, _],
    ];

    public static SceneObject Build() => MainMenuTemplate.Page("Licenses").With<RelicUnlock>().Holding(TreeView(), Detail());

    /// <summary>
    /// The 21 columns make the content 20 * 270 + 2 * 170 = 5740 wide. Links come before nodes, so
    /// a line's ends are hidden under the icons. Each relic's entry lists the relics that lead to
    /// it, and an empty list gives no line. The bottom inset keeps the view clear of the detail
    /// panel.
    /// </summary>
    private static SceneObject TreeView() =>
        Theme.SidewaysScrolling(
            "Scroll View",
            contentWidth: (Columns.Length - 1) * ColumnWidth + 2 * EndRoom,
            Ui.Group("Links").Holding(RelicData.unlockTree.SelectMany(relic => relic.Value.SelectMany(from => Link(from, relic.Key)))),
            Ui.Group("Tree").Stretched(0f, 0f, 0f, 0f, Anchor.TopLeft).With<QGUIFreeNavWidget>()
                .Holding(RelicData.unlockTree.Keys.Select(Node)))
            .Stretched(0f, MainMenuTemplate.BarHeight, 0f, DetailHeight + Theme.Margin);

    /// <summary>
    /// Gives a centre measured from the middle of the content's left edge. SHIELD is in column 1,
    /// lane 2, so it lies at (440, 0); MISSILE, one lane higher, lies at (440, 164).
    /// </summary>
    private static Vector2 PlaceOf(RelicType relic)
    {
        // Takes the first column that holds the relic, so one listed twice would be placed by its
        // first entry.
        int column = Array.FindIndex(Columns, lanes => lanes.Contains(relic));
        if (column < 0)
            throw new InvalidOperationException($"{relic} is on the unlock tree, but has no place among its columns");
        // Lanes count from the top but y grows upwards, hence the subtraction. Integer division
        // makes lane 2 of 5 the middle, so lanes 0 to 4 give 2, 1, 0, -1 and -2. Columns must have
        // the same odd length to share a middle.
        int lanesAboveMiddle = Columns[column].Length / 2 - Array.IndexOf(Columns[column], relic);
        return new Vector2(EndRoom + column * ColumnWidth, lanesAboveMiddle * LaneHeight);
    }

    /// <summary>
    /// Puts the origin at the content's left edge, halfway up, the frame PlaceOf counts in.
    /// Anything placed by PlaceOf without this would land elsewhere.
    /// </summary>
    private static SceneObject InTree(this SceneObject piece, Vector2 centre) =>
        piece.Shaped(rect => rect.AnchorMin = rect.AnchorMax = Anchor.Left).At(centre.X, centre.Y);

    /// <summary>
    /// Adapts the common relic icon to the tree: it sets the sprite and turns it on, lightens both
    /// shades so the picture shows through, and moves the padlock into the corner. The paths "Icon"
    /// and "Lock/Icon" are different objects. The price tag is read from RelicData.unlockPrice,
    /// which therefore needs an entry for each relic on the tree.
    /// </summary>
    private static SceneObject Node(RelicType relic) =>
        IconTemplates.Pressable(IconTemplates.Relic(relic.ToString(), NodeSide)).InTree(PlaceOf(relic))
            .Set<Image>(icon => (icon.Sprite, icon.Object.Active) = (Sprites.Get("RELIC_" + relic), true), "Icon")
            .Set<Image>(shade => shade.Alpha = 0.42f, "Disable")
            .Set<Image>(shade => shade.Alpha = 0.3f, "Lock")
            .Set<Image>(padlock => padlock.Object.Sized(48f, 48f).Pinned(Anchor.BottomRight, -8f, 10f), "Lock/Icon")
            .Holding(Ui.Group("Offer").Holding(
                Ui.Image("Aura", "UiAura").Stretched(-32f).Tinted(Theme.Amber).Decor()
                    .With<QGUIBreathLight>(light => light.singleTime = 1f),
                Ui.Image("Tag", "UiPlate", 108f, 42f).Tinted(Theme.Amber).Decor().Pinned(Anchor.Bottom, 0f, -12f).Holding(
                    Ui.Text("Text", $"{RelicData.unlockPrice[relic]}", 32f).Bold().Tinted(Theme.Ink))));

    /// <summary>A line keeps to its lane, and bends only within the last column.</summary>
    private static IEnumerable<SceneObject> Link(RelicType from, RelicType to)
    {
        (Vector2 start, Vector2 end) = (PlaceOf(from), PlaceOf(to));
        // Positive when the target is higher. Rounding keeps a tiny floating-point error from
        // being cut down to one lane fewer.
        int lanes = (int)MathF.Round((end.Y - start.Y) / LaneHeight);
        // From (710, 0) to (1520, 164) the bend is at (1250, 0): a straight piece 540 wide, then a
        // curve across the last column. In the same lane the bend is the end itself, so one
        // straight piece does it all. The source must stand in an earlier column, or the width
        // would be negative.
        Vector2 bend = lanes == 0 ? end : start with { X = end.X - ColumnWidth };
        // Left out when the relics are in neighbouring columns and different lanes, where the
        // curve alone spans the gap.
        if (bend != start)
            yield return Piece("TreeLink0", start, bend).Shaped(rect => rect.Width = bend.X - start.X);
        // Reached only when the lane changes, so the sign is 1 or -1 and never flattens the piece.
        // The drawing rises to the right, and -1 flips it for a lower target. Drawings exist for
        // one and two lanes, so no link may cross more.
        if (bend != end)
            yield return Piece($"TreeLink{Math.Abs(lanes)}", bend, end).Shaped(rect => rect.LocalScale = new(1f, Math.Sign(lanes)));

        // Centres the drawing between its two ends. Both pieces of a link share a name, and each
        // carries its source in UnlockLink, so they can change together.
        SceneObject Piece(string sprite, Vector2 a, Vector2 b) =>
            Ui.Image($"{from}-{to}", sprite).Decor().InTree((a + b) / 2).With<UnlockLink>(link => link.From = from);
    }

    /// <summary>
    /// The texts are stacked without gaps: the title ends at 108, the info at 168 and the
    /// description at 298, in a panel 320 tall. "Closed" starts hidden and lays its lock over the
    /// icon's place. The first relic's icon is there from the start, so the picture is not blank
    /// before a relic is hovered.
    /// </summary>
    private static SceneObject Detail() =>
        Theme.Panel("DetalArea", 2440f, DetailHeight).Pinned(Anchor.Bottom, 0f, 40f).Holding(
            Ui.Icon("RelicIcon", "RELIC_" + DISPOSABLE_BATTERY, 230f).Pinned(Anchor.Left, 56f),
            Ui.Group("Closed").Hidden().Holding(
                Theme.Well("Well", 220f, 220f).Pinned(Anchor.Left, 61f).Holding(Ui.Icon("Lock", "UiLock", 110f).Tinted(Theme.Muted)),
                Theme.Body("Hint", Language.label["relicClosed"]).Tinted(Theme.Muted).Aligned(Anchor.TopLeft)
                    .Placed(WordsLeft, 130f, 1500f, 140f)),
            Theme.Heading("Title").Aligned(Anchor.Left).Placed(WordsLeft, 24f, 1400f, 84f),
            Theme.Heading("Price").Aligned(Anchor.Right).Placed(1760f, 24f, 600f, 84f),
            Theme.Prose("RelicInfo").Tinted(Theme.Cyan).Placed(WordsLeft, 108f, 2040f, 60f),
            Theme.Body("RelicDetal").Aligned(Anchor.TopLeft).Placed(WordsLeft, 168f, 2040f, 130f));
}
