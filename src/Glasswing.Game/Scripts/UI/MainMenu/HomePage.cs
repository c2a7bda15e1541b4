/*
 * Holds the hero, weapons, relics and mode of the next run, and gives them to a new Director when
 * the run starts. The quest and weapon menus write their results back through ChangeGameMode and
 * SetWeapon, which redraw the page as well as store the values. UpdateCost prices the relics in
 * each frame, and StartGame takes the sum it returns. OnCreate has to find the texts and icons
 * before it calls the setters, since these write to them.
 */
namespace Glasswing.Game;

/// <summary>The main menu's first page. It holds the loadout of the next run, and starts that run.</summary>
public sealed class HomePage : Component
{
    public const int RelicSlots = 10;

    private const int VoiceLines = 3;

    /// <summary>How each hero's figure comes on, and how it waits.</summary>
    private static readonly (string Hero, string Entrance, string Idle)[] Figures =
    [
        (Heroes.Uno, "switch", "idle02"),
        (Heroes.Reed, "ReedStart", "ReedStand"),
        (Heroes.Valen, "switch", "idle02"),
        (Heroes.Davezu, "switch", "idle2"),
    ];

    public string currCharacter = Heroes.Uno;
    /// <summary>
    /// One item per family, in the order of WeaponMenu.Families, which the icons found in OnCreate
    /// follow too.
    /// </summary>
    public RelicWeaponData[] selectWeapon = WeaponMenu.DefaultSelection();
    public List<RelicType> selectRelic = [];
    public GameMode currMode = GameMode.ENDLESS;

    /// <summary>The goal mode's targets: seconds, bosses and coins.</summary>
    public int[] goalData = [0, 0, 0];

    /// <summary>
    /// Kept so that Update can tell whether one of them is open over the page.
    /// </summary>
    private readonly List<SubMenu> subMenus = [];
    private QGUIWidget page = null!;
    private Text questText = null!;
    private SelectWeaponIcon[] weaponIcon = [];
    private Image[] relicIcon = [];
    private QGUIButton startButton = null!;
    private Text coinCost = null!;

    public void SwitchCharacter(string name)
    {
        // Set first, because Speak and SetWeapon below both read it.
        currCharacter = name;
        foreach ((string hero, string entrance, string idle) in Figures)
        {
            SceneObject show = Object.Child("CharacterShow/" + hero);
            show.Active = hero == name;
            if (!show.Active)
                continue;
            SkeletonGraphic figure = show.Get<SkeletonGraphic>("Figure");
            figure.ClearTracks();
            // The entrance plays once and its completion starts the endless idle. Reed, for
            // example, plays "ReedStart" and then loops "ReedStand". Clearing the tracks first
            // drops whatever an earlier choice left running.
            figure.Play(0, entrance, loop: false).OnComplete = () => figure.Play(0, idle, loop: true);
        }

        Speak("ReedSelect");
        // The weapons stay the same, but their icons are drawn for a given hero and have to be set
        // again.
        SetWeapon(selectWeapon);
    }

    /// <summary>
    /// The goal needs at least three entries, in the order of goalData, since StartGame reads
    /// indices 0 to 2. A mode without an entry in ModePage.All makes Of throw.
    /// </summary>
    public void ChangeGameMode(GameMode mode, int[] goal)
    {
        (currMode, goalData) = (mode, goal);
        questText.Value = ModePage.Of(mode).Title;
        foreach (ModePage each in ModePage.All)
            Object.Child("QuestButton/Pictures/" + each.Name).Active = each.Mode == mode;
    }

    public void SetWeapon(RelicWeaponData[] weaponData)
    {
        // Zip stops at the shorter of the two. The caller's array itself is kept, not a copy,
        // which is why the weapon menu copies it before editing.
        foreach ((SelectWeaponIcon icon, RelicWeaponData item) in weaponIcon.Zip(weaponData))
            icon.SetData(item, currCharacter);
        selectWeapon = weaponData;
    }

    public void SetRelic(List<RelicType> relicList)
    {
        SelectRelicIcon.FillSlots(relicIcon, relicList, "RelicSoltIcon100");
        selectRelic = relicList;
        // Reads selectRelic, so it comes after the assignment.
        UpdateCost();
    }

    /// <summary>
    /// Sets the button and the colour by whether the coins suffice, and returns the sum, so that
    /// StartGame charges the very figure on show.
    /// </summary>
    public ulong UpdateCost()
    {
        ulong cost = RelicMenu.MathCost(selectRelic);
        bool affordable = Purse.Covers(cost);
        if (affordable)
            startButton.SetEnable();
        else
            startButton.SetDisable();
        coinCost.Color = affordable ? Color.White : Color.Red;
        coinCost.Value = cost.ToString();
        return cost;
    }

    protected override void OnCreate()
    {
        page = Object.Get<QGUIWidget>();
        questText = Object.Get<Text>("QuestButton/CurrQuest");
        weaponIcon = [.. WeaponMenu.Families.Select(family => Object.Get<SelectWeaponIcon>("WeaponButton/Icons/" + family))];
        relicIcon = [.. Enumerable.Range(0, RelicSlots).Select(slot => Object.Get<Image>("RelicButton/Relics/" + slot))];
        startButton = Object.Get<QGUIButton>("StartGame");
        coinCost = Object.Get<Text>("StartGame/Cost/Text");

        LinkSubMenu("QuestButton", "mission", "QuestMenu");
        LinkSubMenu("WeaponButton", "weapon", "WeaponMenu");
        LinkSubMenu("RelicButton", "relic", "RelicMenu");
        page.InitChildButton("StartGame", Language.label["startGame"], StartGame);
        Object.Get<Button>("Event/0").OnClick = OpenCommunityPage;
        SetUpNavigation();

        ChangeGameMode(currMode, goalData);
        SwitchCharacter(Heroes.Uno);
    }

    protected override void Update()
    {
        // Sales, ads and gift codes all change the coins behind the page's back.
        UpdateCost();
        bool covered = QGUIMessageBox.HaveBoxActive() || subMenus.Exists(static menu => menu.IsLive);
        // With a box or sub menu in front, the test stops before Input.Take, and the key is not
        // taken from it.
        if (!covered && Input.Take(Key.JoystickButton7))
            StartGame();
    }

    private static void OpenCommunityPage()
    {
        string address = Services.Current.Settings.CommunityLink;
        // Both schemes belong to the one pattern, so the parse has to succeed either way. A
        // missing or relative address, or one with another scheme, brings up the message instead.
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? link) && link.Scheme is "http" or "https")
            Application.OpenLink(link.AbsoluteUri);
        else
            QGUIMessageBox.Create(Language.label["noCommunityLink"]);
    }

    private void LinkSubMenu(string button, string label, string name)
    {
        SubMenu menu = Object.Get<SubMenu>("../../SubMenus/" + name);
        subMenus.Add(menu);
        // The page passes itself as the opener, and gets the hover back when the menu returns.
        page.InitChildButton(button, Language.label[label], () => menu.Open(page));
    }

    /// <summary>The hover begins on the start button, which is also where "right" leads from the column of cards.</summary>
    private void SetUpNavigation()
    {
        page.Initialize();
        int start = page.navigateChildren.IndexOf(startButton);
        page.currSelectChild = start;
        // Left moves only from the start button. From any other child the condition is false, and
        // the key counts as unused.
        page.onNavLeft = () => page.currSelectChild == start && page.NavUp();
        page.onNavRight = QGUI.Consuming(() => page.NavOnChild(start));
    }

    private void StartGame()
    {
        // A doomed page is turned away before the payment, so a second press after Destroy cannot
        // charge again. With a cost of 300 and 200 coins, TryPay answers false and nothing has
        // changed.
        if (Object.IsDoomed || !Purse.TryPay(UpdateCost()))
            return;
        // Weapons that are not built in are used up by the run and leave the profile here.
        foreach (RelicWeaponData item in selectWeapon.Where(item => !item.IsBuiltIn))
            GameMaster.saveData.weaponData.Remove(item);

        (Director.activeCharacter, Director.currMode) = (currCharacter, currMode);
        (Director.goalModeTime, Director.goalModeBoss, Director.goalModeCoin) = (goalData[0], goalData[1], goalData[2]);
        // The static settings are in place before the prefab is instantiated. The loadout belongs
        // to the instance and can only follow.
        Director director = ResourcesManager.GetPrefab("Director").Instantiate().Get<Director>();
        (director.playerStartWeapon, director.playerStartRelic) = (selectWeapon, selectRelic);
        Speak("ReedStart");
        Object.Root.Destroy();
    }

    private void Speak(string line)
    {
        // Callers need not check the hero: for anyone but Reed, or with the voice turned off,
        // nothing plays.
        if (currCharacter == Heroes.Reed && GameMaster.saveData.useActorVoice)
            SoundManager.RandomSound(line, VoiceLines);
    }
}
