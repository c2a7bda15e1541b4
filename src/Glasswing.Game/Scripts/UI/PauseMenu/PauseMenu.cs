/*
 * Shows the figures of the paused run beside a column of options. Update reads them from Director
 * each time, and nothing is stored here but the parts found in OnCreate. The first option and the
 * main widget's onDeactive both resume through Director.UnPauseGame, while Close resets the screen
 * and hides it. Ending the run goes through a question first.
 */
namespace Glasswing.Game;

/// <summary>The pause screen: how the run stands, and the ways out of it.</summary>
public sealed class PauseMenu : Component
{
    private Text currGameMode = null!;
    private SceneObject goalModeShow = null!;
    private Text goalTime = null!, goalBoss = null!, goalCoin = null!, boxGet = null!, coinGet = null!;
    private QGUIWidget optionWidget = null!, settingPage = null!, mainWidget = null!;

    /// <summary>
    /// OpenSettings turns the page on and Close turns it off.
    /// </summary>
    public bool ShowsSettings => settingPage.Object.Active;

    /// <summary>The next pause starts on the first option again.</summary>
    public void Close()
    {
        settingPage.Object.Active = false;
        optionWidget.currSelectChild = 0;
        mainWidget.NavOnChild(0);
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        // Has to come first, since the widgets used below are null until then.
        FindParts();
        Object.Get<Text>("MainWidget/OptionMenu/Title").Value = Language.label["pauseTitle"];
        Object.Get<Text>("MainWidget/InfoShow/CollectShow/Title").Value = Language.label["pauseCollect"];

        // Up and down stay within a column; left and right climb here, and change the column.
        mainWidget.navigateUpButton.Clear();
        mainWidget.navigateDownButton.Clear();
        mainWidget.onDeactive = Director.UnPauseGame;
        // Left and right are thus not taken by the column and reach mainWidget.
        optionWidget.NavigateUpAndDownOnly();

        optionWidget.InitChildButton("ReturnGame", Language.label["returnGame"], Director.UnPauseGame);
        optionWidget.InitChildButton("Settings", Language.label["gameOption"], OpenSettings);
        optionWidget.InitChildButton("ReturnMenu", Language.label["endCurrGame"], AskToEndRun);
        optionWidget.InitChildButton("QuitGame", Language.label["exitGame"], GameMaster.QuitGame);
        optionWidget.LightCaptionsOnHover<QGUIButton>();
        optionWidget.HoverEnter();
    }

    /// <summary>
    /// Without this, the figures of the last pause could show until the next Update.
    /// </summary>
    protected override void OnEnable() => Update();

    protected override void Update()
    {
        // Used twice: against the goal's target and in the count of boxes.
        int bosses = Director.monsterGenerator.bossCount;
        currGameMode.Value = ModePage.Of(Director.currMode).Title;
        // The goal texts are filled in for each mode, but only the goal mode shows them.
        goalModeShow.Active = Director.currMode == GameMode.GOAL;
        goalTime.Value = Tools.TimeSerializ(Director.goalModeTime);
        goalBoss.Value = $"{bosses}/{Director.goalModeBoss}";
        goalCoin.Value = $"{Director.goalModeCoin}";

        int[] boxes = EndGameMenu.MathBoxGet(Director.scoreKeeper.score, bosses);
        // Printed from the last index to the first: counts of [3, 2, 1] read "1/2/3".
        boxGet.Value = $"{boxes[2]}/{boxes[1]}/{boxes[0]}";
        coinGet.Value = $"{Director.coin}";
    }

    private void FindParts()
    {
        SceneObject info = Object.Child("MainWidget/InfoShow");
        currGameMode = info.Get<Text>("GameMode/Text");
        // Found before the three goal texts, whose paths start from it.
        goalModeShow = info.Child("GoalModeShow");
        goalTime = goalModeShow.Get<Text>("Time/Text");
        goalBoss = goalModeShow.Get<Text>("BossKill/Text");
        goalCoin = goalModeShow.Get<Text>("Coin/Text");
        boxGet = info.Get<Text>("CollectShow/Box/Text");
        coinGet = info.Get<Text>("CollectShow/Coin/Text");
        mainWidget = Object.Get<QGUIWidget>("MainWidget");
        optionWidget = Object.Get<QGUIWidget>("MainWidget/OptionMenu");
        settingPage = Object.Get<QGUIWidget>("MainWidget/Setting");
    }

    private void OpenSettings()
    {
        // The page is made active before it takes the hover, the same order as in SubMenu.Open.
        settingPage.Object.Active = true;
        settingPage.HoverEnter();
    }

    /// <summary>
    /// The null is the action for a refusal: the run stays paused as it was.
    /// </summary>
    private void AskToEndRun() => QGUIMessageBox.Create(Language.label["sureReturn"], EndRun, null);

    private void EndRun()
    {
        Director.CurrentDirector.EndGameImmediately();
        Object.Active = false;
    }
}
