/*
 * Shows one weapon item in the look and words of the hero now chosen on the home page. SetData
 * fills the whole panel from the item on each call, using the parts found in OnCreate. The title
 * and relic cells come from static methods that take the item as an argument and need no panel, so
 * they can serve other screens as well.
 */
namespace Glasswing.Game;

/// <summary>The weapon menu's panel about the hovered item: its stats, its built-in relics and what it sells for.</summary>
public sealed class WeaponDetal : Component
{
    /// <summary>
    /// Has to match the columns of numberShow: a higher count without a new column makes SetData
    /// index past the table.
    /// </summary>
    public const int Bars = 3;

    /// <summary>How full the bars are: rate of fire, range and power, by <see cref="WeaponKind"/>.</summary>
    private static readonly float[,] numberShow =
    {
        { 0.3f, 0.1f, 0.7f },
        { 0.9f, 0.5f, 0.56f },
        { 0.1f, 0.96f, 0.84f },
        { 0.8f, 0.9f, 0.5f },
        { 0.82f, 1f, 0.56f },
        { 0.02f, 1f, 0.94f },
        { 0.9f, 0.16f, 0.6f },
        { 0.9f, 0.24f, 0.62f },
        { 0.1f, 0.76f, 0.8f },
    };

    private HomePage homePage = null!;
    private SelectWeaponIcon icon = null!;
    private Text title = null!;
    private Text price = null!;
    private QGUIProcessBar[] dataBar = [];
    private QGUIGridView relicShow = null!;
    private Text relicDetal = null!;
    private Text weaponDetal = null!;
    private QGUIAutoScroll autoScroll = null!;

    /// <summary>
    /// A legenIndex of 0 means no legendary entry, and the title is then the weapon's name for this
    /// hero.
    /// </summary>
    public static string TitleOf(RelicWeaponData item, string hero) =>
        item.legenIndex != 0 ? Language.relicWeaponInfo[item.legenIndex].title : TextsOf(item, hero).name;

    public static void ShowTitle(Text text, RelicWeaponData item, string hero)
    {
        text.Value = TitleOf(item, hero);
        // The colour goes by rareLevel while the words go by legenIndex, so the two are decided
        // separately.
        text.ColorAsName(legendary: item.rareLevel == RelicWeaponData.Red);
    }

    public static IEnumerable<QGUIWidget> RelicCells(RelicWeaponData item) => RelicWeaponData.DumpRelicData(item).Select(RelicCell);

    public void SetData(RelicWeaponData data)
    {
        string hero = homePage.currCharacter;
        // False for a null list as well as an empty one.
        bool hasRelics = data.relicList is { Count: > 0 };
        icon.SetData(data, hero);
        ShowTitle(title, data, hero);
        // An item that is not built in, with two relics and one trigger number, sells for 100 + 2
        // * 10 + 50 = 170.
        price.Value = hasRelics ? WeaponMenu.GetWeaponSellPrice(data).ToString() : "-";
        // The weapon's index picks the row and the bar's place the column: index 3 sets 0.8, 0.9
        // and 0.5. A new WeaponKind needs a row of its own, or the lookup throws.
        foreach ((int column, QGUIProcessBar bar) in dataBar.Index())
            bar.SetValue(numberShow[data.weaponTypeIndex, column]);

        relicShow.SetChildren(RelicCells(data));
        // A lone space counts as blank in DetailColumn.Rebuild, where a blank text takes up
        // neither height nor gap.
        relicDetal.Value = hasRelics ? WeaponMenu.DescribeRelics(data) : " ";
        WeaponTextInfo texts = TextsOf(data, hero);
        weaponDetal.Value = $"{texts.hint}\n{texts.info}";
        autoScroll.Reset();
    }

    protected override void OnCreate()
    {
        SceneObject content = Object.Child("Viewport/Content");
        homePage = Object.Get<HomePage>("../../../../Pages/Home");
        icon = content.Get<SelectWeaponIcon>("WeaponIcon");
        title = content.Get<Text>("Title");
        price = content.Get<Text>("Price/Text");
        dataBar = [.. Enumerable.Range(0, Bars).Select(bar => content.Get<QGUIProcessBar>($"DataBar/Bar{bar}/Bar"))];
        relicShow = content.Get<QGUIGridView>("RelicShow");
        relicDetal = content.Get<Text>("RelicDetal");
        weaponDetal = content.Get<Text>("WeaponDetal");
        autoScroll = Object.Get<QGUIAutoScroll>();
    }

    /// <summary>
    /// The key is the hero's prefix followed by the name of the WeaponKind, such as LaserRifle, so
    /// each hero needs an entry for every kind.
    /// </summary>
    private static WeaponTextInfo TextsOf(RelicWeaponData item, string hero) =>
        Language.weaponInfo[Heroes.WeaponPrefix(hero) + WeaponMenu.GetWeaponName(item.weaponTypeIndex)];

    /// <summary>The pointer passes through it, or it would take the focus away from the weapons.</summary>
    private static QGUIWidget RelicCell((RelicType Kind, int Number) relic)
    {
        SceneObject cell = ResourcesManager.GetPrefab("SelectRelicIconSmall").Instantiate().Decor();
        // A number of 5 reads "TP 5" on an active relic and "X5" on any other; a single stack gets
        // no badge.
        cell.Get<SelectRelicIcon>().SetBuiltIn(relic.Kind, relic.Number);
        return cell.Get<QGUIWidget>();
    }
}
