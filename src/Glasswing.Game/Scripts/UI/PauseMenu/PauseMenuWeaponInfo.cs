/*
 * Fills rows that already stand in the scene, one for each start weapon, when the list is created.
 * Describe finds the row named after the slot, fills it and enlists it, and ResizeContent then
 * stacks the rows.
 */
namespace Glasswing.Game;

/// <summary>The three weapon items of the run, with the relics built into them.</summary>
public sealed class PauseMenuWeaponInfo() : UnfoldingList("weaponDetail", RowHeight)
{
    public const float RowHeight = 250f;

    private WeaponObject[] weaponObj = [];

    protected override IReadOnlyList<Row> Rows => weaponObj;

    protected override void OnCreate()
    {
        // The base call sets content and thisWidget, which Describe and Enlist need.
        base.OnCreate();
        // Describe runs in slot order, so the index that Enlist gives a row is its place here.
        weaponObj = [.. Director.CurrentDirector.playerStartWeapon.Select(Describe)];
        ResizeContent();
    }

    private WeaponObject Describe(RelicWeaponData item, int slot)
    {
        SceneObject row = content.Object.Child($"{slot}");
        string hero = Director.player.heroName;
        row.Get<SelectWeaponIcon>("WeaponIcon").SetData(item, hero);
        WeaponDetal.ShowTitle(row.Get<Text>("Title"), item, hero);
        row.Get<QGUIGridView>("RelicShow").SetChildren(WeaponDetal.RelicCells(item));
        var entry = new WeaponObject(row);
        Enlist(entry, WeaponMenu.DescribeRelics(item));
        return entry;
    }

    private sealed record WeaponObject : Row
    {
        public WeaponObject(SceneObject row) : base(row, "RelicShow", "RelicDetal") { }
    }
}
