/*
 * Keeps a working copy of the choice, one item per family, and hands it to the home page when the
 * sub menu returns. OnEnable copies the home page's array and ShowWeapon rebuilds the grids from
 * the unlocked kinds and the owned items. A click on a cell reaches SelectingWeapon, which puts
 * the item in its slot or, in sell mode, sells it. The grids, the tabs and the choices share one
 * index, the family slot, so their order has to agree.
 */
namespace Glasswing.Game;

/// <summary>Where the player picks one weapon of each family for the next run, and sells the items left over.</summary>
public sealed partial class WeaponMenu : Component
{
    private HomePage homePage = null!;
    private WeaponDetal detalPage = null!;
    private QGUIGridView[] views = [];
    private SceneObject[] tabs = [];
    private SceneObject[] sellModeBg = [];
    /// <summary>
    /// Indexed by family slot. A rareLevel of 0 marks a bare weapon, which stays valid without an
    /// entry in the owned list.
    /// </summary>
    private RelicWeaponData[] currSelect = DefaultSelection();
    private bool sellMode;

    private static List<RelicWeaponData> Owned => GameMaster.saveData.weaponData;

    protected override void OnCreate()
    {
        homePage = Object.Get<HomePage>("../../Pages/Home");
        detalPage = Object.Get<WeaponDetal>("Menu/WeaponDetal");
        views = [.. Families.Select(family => Object.Get<QGUIGridView>($"Menu/WeaponPages/{family}Page"))];
        tabs = [.. Families.Select(family => Object.Child("Menu/WeaponType/" + family))];
        sellModeBg = [.. views.Select(view => view.Object.Child("SellModeBg")), Object.Child("Menu/WeaponType/SellMode/Lit")];
        Object.Get<Text>("Title").Value = Language.label["weaponSelect"];
        Object.Get<SubMenu>().Returning += Return;
        SetUpControls(Object.Get<QGUIWidget>(), Object.Get<QGUITabBar>("Menu/WeaponType"));
    }

    protected override void OnEnable()
    {
        // The spread makes a copy, so picks made here leave the home page's array alone until
        // Return. ShowWeapon reads the copy and has to come after it.
        currSelect = [.. homePage.selectWeapon];
        ShowWeapon();
        foreach (QGUIGridView view in views)
            (view.currSelectChild, view.scrollRect!.Scroll) = (0, Anchor.TopLeft);

        // Each time, since the settings may have promised the tutorial again.
        Tutorial.Call("WeaponMenu");
    }

    private static void Sell(RelicWeaponData item)
    {
        // Remove answers false for an item that is no longer in the list, and then no coins are
        // paid.
        if (Owned.Remove(item))
            GameMaster.saveData.coin += GetWeaponSellPrice(item);
    }

    private static Action WithClick(Action action) => QGUI.PlayButtonClickSound + action;

    private void SetUpControls(QGUIWidget menu, QGUITabBar tabBar)
    {
        foreach (string family in Families)
            tabBar.InitChildButton(family, Language.label[family.ToLowerInvariant()]);
        tabBar.InitChildButton("SellMode", Language.label["sellMode"], SwtichSellMode);
        tabBar.InitChildButton("SellAll", Language.label["sellAll"], SellAll);
        menu.Bind(WithClick(SwtichSellMode), nameof(Key.X), nameof(Key.JoystickButton2));
        menu.Bind(WithClick(SellAll), nameof(Key.Y), nameof(Key.JoystickButton3));

        // The tab keys are heard at the top, wherever the pointer left the focus. The arrows must never reach a hidden page.
        menu.BindTabKeys(() => tabBar.NavLeft(), () => tabBar.NavRight());
        tabBar.ClearNavButtons();
        tabBar.pageContainer!.ClearNavButtons();
    }

    /// <summary>Builds the grids anew. A slot whose item has gone, sold or spent, takes its bare weapon again.</summary>
    private void ShowWeapon()
    {
        IEnumerable<RelicWeaponData> bare = Enum.GetValues<WeaponKind>()
            .Where(kind => GameMaster.saveData.IsObjUnLock(UnlockTag.Of(kind)))
            .Select(kind => new RelicWeaponData((int)kind));
        // ToLookup keeps the order, so bare weapons come before owned ones in each grid. A slot
        // without items gives an empty sequence, not an exception.
        ILookup<int, RelicWeaponData> items = bare.Concat(Owned).ToLookup(item => GetFamilySlot(item.weaponTypeIndex));

        RelicWeaponData[] bareSelection = DefaultSelection();
        // This has to precede the grids, whose cells read currSelect for their mark. If slot 0
        // holds an item of rareLevel 1 that was just sold, Owned no longer contains it and
        // bareSelection[0] takes its place. An item of rareLevel 0 stays without a look at the
        // list.
        currSelect = [.. currSelect.Select((item, slot) => item.rareLevel == 0 || Owned.Contains(item) ? item : bareSelection[slot])];
        foreach ((int slot, QGUIGridView view) in views.Index())
        {
            view.SetChildren(items[slot].Select(CreateWeaponObj));
            ShowChoice(slot);
        }
    }

    private QGUIButton CreateWeaponObj(RelicWeaponData item)
    {
        SceneObject cell = ResourcesManager.GetPrefab("SelectWeaponIcon").Instantiate();
        cell.Get<SelectWeaponIcon>().SetData(item, homePage.currCharacter);
        // Bare weapons are created anew at each rebuild, so two of them are matched by kind; owned
        // items are matched by the item itself.
        cell.Child("Activating").Active = currSelect.Any(chosen => chosen == item || (chosen.rareLevel == 0 && item.rareLevel == 0 && chosen.Kind == item.Kind));

        QGUIButton button = cell.Get<QGUIButton>();
        button.onClick = () => SelectingWeapon(item);
        button.onHoverEnter = () => detalPage.SetData(item);
        return button;
    }

    private void ShowChoice(int slot)
    {
        tabs[slot].Get<SelectWeaponIcon>("WeaponIcon").SetData(currSelect[slot], homePage.currCharacter);
        tabs[slot].Get<Text>("Name").Value = WeaponDetal.TitleOf(currSelect[slot], homePage.currCharacter);
    }

    private void SelectingWeapon(RelicWeaponData item)
    {
        if (!sellMode)
        {
            // The slot comes from the item, not from the page on show.
            int slot = GetFamilySlot(item.weaponTypeIndex);
            currSelect[slot] = item;
            ShowChoice(slot);
        }
        else if (item.rareLevel == RelicWeaponData.Red)
        {
            // This rank asks before the sale. Both answers end in Refresh: a yes through
            // SellWeapon, a no directly.
            QGUIMessageBox.Create(Language.label["sureSell"], () => SellWeapon(item), Refresh);
        }
        else if (item.rareLevel == 0)
        {
            QGUIMessageBox.Create(Language.label["cantSellDefaultWeapon"]);
            Refresh();
        }
        else
        {
            SellWeapon(item);
        }
    }

    private void SellWeapon(params List<RelicWeaponData> items)
    {
        // However many items come in, the sound and the rebuild follow once, after the last sale.
        items.ForEach(Sell);
        SoundManager.PlaySound("WeaponSell");
        Refresh();
    }

    private void SellAll() => QGUIMessageBox.Create(Language.label["sellAllHint"], SellAllButLegends, cancelAct: null);

    /// <summary>
    /// FindAll returns a new list, so Sell can remove from Owned while ForEach walks the result. It
    /// runs when the question is answered, and so takes what is owned at that moment.
    /// </summary>
    private void SellAllButLegends() => SellWeapon(Owned.FindAll(item => item.rareLevel != RelicWeaponData.Red));

    private void Refresh()
    {
        ShowWeapon();
        // The rebuild replaced the cells, so the grid on show has to take the hover again. Find
        // gives null when no grid is live, and then nothing happens.
        Array.Find(views, view => view.IsLive)?.HoverEnter();
    }

    private void SwtichSellMode()
    {
        sellMode = !sellMode;
        foreach (SceneObject mark in sellModeBg)
            mark.Active = sellMode;
    }

    private void Return()
    {
        // Sell mode ends with the visit; otherwise the first click of the next one would sell
        // instead of choose.
        if (sellMode)
            SwtichSellMode();
        homePage.SetWeapon(currSelect);
    }
}
