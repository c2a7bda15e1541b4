namespace Glasswing.Game;

/// <summary>The three weapon items of the run, with the relics built into them.</summary>
public sealed class PauseMenuWeaponInfo() : UnfoldingList("weaponDetail", RowHeight)
{
    public const float RowHeight = 250f;

    private WeaponObject[] weaponObj = [];

    protected override IReadOnlyList<Row> Rows => weaponObj;

    protected override void OnCreate()
    {
        base.OnCreate();
        weaponObj = [.. Director.CurrentDirector.playerStartWeapon.Select(Describe)];
        ResizeContent();
    }

    private static QGUIWidget Cell(RelicType kind, int number)
    {
        SceneObject cell = ResourcesManager.GetPrefab("SelectRelicIconSmall").Instantiate().Decor().PointerOnly();
        cell.Get<SelectRelicIcon>().SetBuiltIn(kind, number);
        return cell.Get<QGUIWidget>();
    }

    private static string Line(RelicType kind, int number)
    {
        RelicTextInfo words = Language.relicInfo[kind.ToString()];
        return $"{words.name}({(RelicData.activeRelicNames.Contains(kind) ? "TP" : "x")}{number}): {words.hint}\n";
    }

    private WeaponObject Describe(RelicWeaponData item, int slot)
    {
        SceneObject row = content.Object.Child($"{slot}");
        string hero = Director.player.heroName;
        RelicWeaponInfo? legend = item.legenIndex == 0 ? null : Language.relicWeaponInfo[item.legenIndex];
        row.Get<SelectWeaponIcon>("WeaponIcon").SetData(item, hero);
        Text title = row.Get<Text>("Title");
        title.Color = item.rareLevel == RelicWeaponData.Red ? new Color(1f, 0f, 0f, 1f) : Color.White;
        title.Value = legend?.title ?? Language.weaponInfo[Heroes.WeaponPrefix(hero) + WeaponMenu.GetWeaponName(item.weaponTypeIndex)].name;

        List<(RelicType Kind, int Number)> relics = RelicWeaponData.DumpRelicData(item);
        row.Get<QGUIGridView>("RelicShow").SetChildren(relics.Select(relic => Cell(relic.Kind, relic.Number)));
        var entry = new WeaponObject(row);
        Enlist(entry, (legend == null ? "" : legend.info + "\n") + string.Concat(relics.Select(relic => Line(relic.Kind, relic.Number))));
        return entry;
    }

    private sealed record WeaponObject : Row
    {
        public WeaponObject(SceneObject row) : base(row, "RelicShow", "RelicDetal") { }
    }
}
