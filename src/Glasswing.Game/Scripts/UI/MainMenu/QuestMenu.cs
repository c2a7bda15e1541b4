namespace Glasswing.Game;

/// <summary>The five modes, a page each. However it is closed, the page on show is the one chosen.</summary>
public sealed class QuestMenu : Component
{
    private const int CoinStep = 50;

    /// <summary>The goal mode's targets, each with the most that passes without a warning.</summary>
    private static readonly (string Name, int Reasonable)[] Targets = [("PlayTime", 900), ("BossKill", 10), ("CoinGet", 50000)];

    private HomePage homePage = null!;
    private QGUIPageContainer menuPage = null!;
    private QGUIWidget thisWidget = null!;
    private (QGUINumberBox Box, SceneObject TooHighMark, int Reasonable)[] goals = [];

    protected override void OnCreate()
    {
        homePage = Object.Get<HomePage>("../../Pages/Home");
        menuPage = Object.Get<QGUIPageContainer>("MenuPages");
        thisWidget = Object.Get<QGUIWidget>();
        Object.Get<Text>("Title").Value = Language.label["missionSelect"];

        SubMenu menu = Object.Get<SubMenu>();
        menu.Returning += Return;
        thisWidget.onActive = menu.Return;
        thisWidget.InitChildButton("MenuPages/Confirm", Language.label["boolConfirm"], menu.Return);

        SetUpPages();
        SetUpTurning();
        goals = [.. Targets.Select(SetUpGoal)];
        Object.Get<QGUINumberBox>("MenuPages/Goal/PlayTime").formatAct = seconds => Tools.TimeSerializ((ulong)seconds);
        Object.Get<QGUINumberBox>("MenuPages/Goal/CoinGet").step = CoinStep;
        menuPage.SwitchPage(0);
    }

    protected override void Update()
    {
        foreach ((QGUINumberBox box, SceneObject tooHighMark, int reasonable) in goals)
            tooHighMark.Active = box.number > reasonable;
    }

    private void SetUpPages()
    {
        foreach (ModePage mode in ModePage.All)
        {
            QGUIWidget page = menuPage.Object.Get<QGUIWidget>(mode.Name);
            page.Object.Get<Text>("Title").Value = mode.Title;
            page.Object.Get<Text>("Info").Value = mode.Info;

            // A page opens with the hover on its picture, so that left and right go on turning pages until a box is chosen.
            page.onNavLeft = page.onNavRight = () => false;
            page.onHoverExit = () => page.currSelectChild = 0;
        }
    }

    private void SetUpTurning()
    {
        thisWidget.BindTabKeys(menuPage.Prev, menuPage.Next);
        menuPage.InitChildButton("SwitchL", "", menuPage.Prev);
        menuPage.InitChildButton("SwitchR", "", menuPage.Next);

        menuPage.onNavLeft = QGUI.Consuming(menuPage.Prev);
        menuPage.onNavRight = QGUI.Consuming(menuPage.Next);

        // These arrive only after the pointer has passed over a button and left the focus outside the page.
        menuPage.onNavUp = menuPage.onNavDown = QGUI.Consuming(menuPage.HoverEnter);
    }

    private (QGUINumberBox, SceneObject, int) SetUpGoal((string Name, int Reasonable) target)
    {
        SceneObject row = menuPage.Object.Child("Goal/" + target.Name);
        row.Get<Text>("Label").Value = Language.label["goal" + target.Name];
        row.Get<Text>("Danger/Text").Value = Language.label["goalTooHigh"];
        QGUINumberBox box = row.Get<QGUINumberBox>();
        box.minLimit = 0;
        return (box, row.Child("Danger"), target.Reasonable);
    }

    private void Return() =>
        homePage.ChangeGameMode(ModePage.All[menuPage.currSelectChild].Mode, [.. goals.Select(goal => goal.Box.number)]);
}
