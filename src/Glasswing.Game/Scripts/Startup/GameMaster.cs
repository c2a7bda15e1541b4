/*
 * Drives the launch as a chain of routines and callbacks: Start begins CheckForUpdate, which leads
 * to StartLogin, FinishLogin and the splash, while Load, started through CallLoad, ends at the
 * main menu. The static inited outlives each scene's controller, and once it is set Start skips
 * ads, update and login and goes straight to the splash. The steps share the load screen and its
 * retry button, which ShowStatus sets together.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>Takes the game from launch to the main menu, and again after every run. It also owns the profile.</summary>
public sealed partial class GameMaster : Component
{
    /// <summary>Long enough for the load screen to be drawn before the work begins.</summary>
    private const float SecondsBeforeLoading = 0.1f;

    private SceneObject loadScreen = null!;
    private QGUIButton retry = null!;

    /// <summary>
    /// Static state outlives the scene, so a reset has to put it back by hand. A new static field
    /// that holds session state needs a line here too.
    /// </summary>
    static GameMaster() => GameLoop.WasReset += () =>
    {
        (inited, saveData, sparedFile, staleFile) = (false, new Save(), null, null);
        untold.Clear();
        toldCauses.Clear();
    };

    /// <summary>Whether the first load since launch has finished.</summary>
    public static bool inited { get; private set; }

    /// <summary>The controller of the current scene.</summary>
    public static GameMaster InScene => Scene.Find(nameof(GameMaster)).Get<GameMaster>();

    public static void QuitGame() => QGUIMessageBox.Create(Language.label["sureQuit"], Application.Quit, cancelAct: null);

    public void StartLogin()
    {
        ShowStatus(Language.label["login_logingin"]);
        TapSharp.Init(FinishLogin);
    }

    public void CallLoad() => StartRoutine(Load());

    protected override void OnCreate()
    {
        loadScreen = Object.Child("LoadScreen");
        retry = loadScreen.Get<QGUIButton>("Button");
        retry.onClick = StartLogin;
    }

    protected override void Start()
    {
        // This and isEndingGame are static, so values from the last run would carry over into the
        // new scene.
        Clock.TimeScale = 1f;
        Director.isEndingGame = false;
        // Comes before the first label is looked up: until it has run once, the table is empty and
        // its indexer throws.
        Language.LoadLanguageFile(Language.Default);
        QGUIMessageBox.defaultConfirmText = Language.label["boolConfirm"];
        QGUIMessageBox.defaultCancelText = Language.label["boolCancel"];
        if (inited)
        {
            Object.Get<Splash>("Splash").Call(logCall: false);
            return;
        }
        StartAds();
        StartRoutine(CheckForUpdate());
    }

    protected override void Update()
    {
        // Before the first load is done, the start key is asked for only while the retry button is
        // live, since && stops at the first false.
        if (inited)
            saveData.usingJoyStick = Input.UsingGamepad;
        else if (retry.IsLive && StartScreen.TakeStartKey())
            retry.Active();
    }

    private static void StartAds()
    {
        BuildSettings build = Services.Current.Settings;
        TapAd.Initialize(
            build.AdMediaId, "Glasswing", build.AdMediaKey, buildVersion: "1", build.ClientId, AdvertisingId(),
            [new TapAd.RewardAd(build.AdSpaceId)]);
    }

    /// <summary>
    /// Start calls this before it begins CheckForUpdate, so an exception let through would end the
    /// launch there. The ads are started with an empty id instead.
    /// </summary>
    private static string AdvertisingId()
    {
        try
        {
            return Services.Current.Ads.ReadAdvertisingId();
        }
        catch (Exception)
        {
            return "";
        }
    }

    private IEnumerable<Wait> CheckForUpdate()
    {
        ShowStatus(Language.label["checkUpdate"]);
        string url = Services.Current.Settings.VersionServer + VersionProtocol.Path;
        Task<byte[]?> reply = Services.Current.Web.Get(url, WebRequests.MaxTextBytes);
        yield return Wait.Until(() => reply.IsCompleted);

        // Fetched even when there is no newer version, because GoOn destroys it on both paths
        // before the login starts.
        UpdateOffer offer = Object.Get<UpdateOffer>("UpdateCheck");
        if (VersionProtocol.IsNewer(reply.Result))
            offer.Show(TapSharp.UpdateGame, GoOn);
        else
            GoOn();

        void GoOn()
        {
            offer.Object.Destroy();
            StartLogin();
        }
    }

    private void FinishLogin(string failure)
    {
        if (failure == "")
        {
            loadScreen.Active = false;
            Object.Get<Splash>("Splash").Call(logCall: true);
            return;
        }
        // A failure of "timeout" shows the label login_timeout, or the bare word if there is no
        // such label.
        ShowStatus(Language.label["login_failed"] + ": " + Language.label.GetValueOrDefault("login_" + failure, failure));
        retry.SetText(Language.label["login_retry"]);
        // Has to follow ShowStatus, which hides the button.
        retry.Object.Active = true;
    }

    /// <summary>The retry button is put away with each new status, so that two logins never run at once.</summary>
    private void ShowStatus(string status)
    {
        loadScreen.Get<Text>("Text").Value = status;
        retry.Object.Active = false;
        loadScreen.Active = true;
    }

    private IEnumerable<Wait> Load()
    {
        ShowStatus(Language.label["startLoading"]);
        yield return Wait.RealSeconds(SecondsBeforeLoading);

        ResourcesManager.LoadResources();
        // Comes before the next two calls: RewardWeapon adds to the record that this may replace,
        // and SoundManager.Setup reads its volumes from it.
        OpenProfile();
        RewardWeapon();
        SoundManager.Setup();
        QGUI.hoverEnterSoundAction = () => SoundManager.PlaySound("MenuButton");
        QGUI.buttonClickSoundAction = () => SoundManager.PlaySound("ButtonClick");
        loadScreen.Destroy();
        ResourcesManager.GetPrefab("MainMenu").Instantiate();
        // Tested before inited is set, so the handlers are added on the first load only. Added
        // again after each run, they would save and redeem several times over.
        if (!inited)
            ListenToApplication();
        inited = true;
        // Notices raised while inited was false, such as those from OpenProfile on the first load,
        // were queued by Tell and are shown now that there are screens for them.
        ShowUntold();
    }

    private void ListenToApplication()
    {
        Application.Quitting += SaveGame;
        // The controller is looked up for each link, since the one that subscribed belongs to the
        // first scene.
        Application.LinkOpened += static link => InScene.OnDeepLink(link);
        // OnDeepLink ignores a link unless the main menu exists, so this waits until Load has
        // built it.
        OnDeepLink(Application.LaunchLink);
    }
}
