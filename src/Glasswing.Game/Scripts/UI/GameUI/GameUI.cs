namespace Glasswing.Game;

/// <summary>The head-up display. It shows the run's state and never changes it.</summary>
public sealed class GameUI : Component
{
    private const float NoticeSeconds = 3f;
    private const float FlashSeconds = 0.3f;
    private const float UrgentSeconds = 20f;

    /// <summary>The panels and words of the display, beneath which nothing in the world should be read.</summary>
    private static readonly string[] SolidParts =
        ["Score", "BossTime", "LifeBar", "BossAlarm", "WeaponArea", "OverHeatHint", "RelicSocket", "ActiveRelic", "ComboBar", "RelicInfo"];

    /// <summary>The damage numbers that no other has covered.</summary>
    public readonly List<NumberShow> drawnNumbers = [];

    public UiRect rootTrans = null!;
    public Image damageCover = null!;
    public LifeBar lifeBar = null!;
    public Image activeRelicIcon = null!;
    public Text activeRelicCost = null!;
    public SceneObject activeRelicLock = null!;
    public Text passiveRelicCount = null!;
    public SceneObject relicHint = null!;
    public Image relicHintImage = null!;
    public Text relicHintTitle = null!;
    public Text relicHintInfo = null!;
    public float relicHintTimer;
    public SceneObject overHeatHint = null!;
    public SceneObject bossAlarm = null!;
    public float bossAlarmTimer;
    public WeaponUIManager weaponUI = null!;
    public MonsterTracker monsterTracker = null!;
    public Sight sight = null!;
    public UiRect autoAimSight = null!;
    public Readout<ulong> coinNum = null!;
    public Readout<ulong> playedTime = null!;
    public Readout<ulong> scoreText = null!;
    public Image scoreBoundImage = null!;
    public SceneObject bossTimeObj = null!;
    public Readout<float> bossTimeText = null!;
    public Readout<float> damagePow = null!;
    public ComboBar comboBar = null!;

    private uint shownMultiplier;
    private SceneObject[] solidParts = [];

    /// <summary>Where the elites' name plates that are read in full lie this frame, on the screen.</summary>
    private readonly List<Rect> claimedPlates = [];
    private int platesFrame = -1;

    public void ChangeActiveRelic(RelicType t, int cost)
    {
        activeRelicIcon.Object.Active = true;
        activeRelicIcon.Sprite = SelectRelicIcon.SpriteOf(t);
        activeRelicCost.Value = cost.ToString();
        comboBar.ResetCost(cost);
    }

    public void UpdatePassiveRelic() => passiveRelicCount.Value = Director.player.relicManager.pickNum.Values.Sum().ToString();

    public void SetAutoAimSight(Vector2 objWorldPos, bool hide)
    {
        autoAimSight.Object.Active = !hide;
        if (!hide)
            autoAimSight.LocalPosition = rootTrans.ToLocal(Director.MainCamera.cameraComponent.WorldToScreen(objWorldPos));
    }

    /// <summary>Whether any shown part of the display lies over this area of the screen, in pixels.</summary>
    public bool Covers(Rect screenArea)
    {
        foreach (SceneObject part in solidParts)
        {
            if (part.ActiveInScene && part.Rect.Bounds.Overlaps(screenArea))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a name plate over this area of the screen may be read in full: no part of the display lies over it, and no plate
    /// that asked before it in this frame. One that may is kept for the plates that ask after it.
    /// </summary>
    public bool ClaimPlate(Rect screenArea)
    {
        if (platesFrame != Clock.Frame)
        {
            platesFrame = Clock.Frame;
            claimedPlates.Clear();
        }
        if (Covers(screenArea) || claimedPlates.Exists(screenArea.Overlaps))
            return false;
        claimedPlates.Add(screenArea);
        return true;
    }

    public void CallBossFight() => (bossAlarm.Active, bossAlarmTimer) = (true, Clock.Now);

    public void GetingHit()
    {
        Tween.KillAll(damageCover);
        (damageCover.Object.Active, damageCover.Color) = (true, Color.White);
        damageCover.TweenAlpha(0f, FlashSeconds);
    }

    /// <summary>Says what a relic does, unless it is a further copy of a passive one.</summary>
    public void ShowRelicInfo(RelicType t)
    {
        if (Director.player.relicManager.pickNum.GetValueOrDefault(t, 1) != 1)
            return;
        RelicTextInfo words = Language.relicInfo[t.ToString()];
        (relicHintTitle.Value, relicHintInfo.Value) = (words.name, Language.OnTwoLines(words.hint));
        relicHintImage.Sprite = SelectRelicIcon.SpriteOf(t);
        relicHintImage.SetNativeSize();
        (relicHint.Active, relicHintTimer) = (true, Clock.Now);
    }

    protected override void OnCreate()
    {
        rootTrans = Object.Rect;
        damageCover = Object.Get<Image>("DamageCover");
        lifeBar = Object.Get<LifeBar>("LifeBar");
        overHeatHint = Object.Child("OverHeatHint");
        bossAlarm = Object.Child("BossAlarm");
        weaponUI = Object.Get<WeaponUIManager>("WeaponArea");
        monsterTracker = Object.Get<MonsterTracker>("MonsterTracker");
        sight = Object.Get<Sight>("Sight");
        autoAimSight = Object.Child("AutoAimSight").Rect;
        comboBar = Object.Get<ComboBar>("ComboBar");
        solidParts = [.. SolidParts.Select(Object.Child), .. Object.Child("VirtualButton").Children];
        FindRelicParts();
        FindCounters();
    }

    protected override void LateUpdate() => ShowFigures();

    /// <summary>Also called as the run is built, so that its first picture has the figures' glyphs.</summary>
    public void ShowFigures()
    {
        coinNum.Show(Director.coin);
        playedTime.Show((ulong)Director.RunTime);
        scoreText.Show(Director.scoreKeeper.score);
        ShowMultiplier(Director.scoreKeeper.comboTimes);
        ShowCountdown(Director.monsterGenerator.bossSwapTime - Clock.Now);
        damagePow.Show(MathF.Round(Director.player.damagePow, 1));
        activeRelicLock.Active = !Director.player.relicManager.allowActiveRelicChange;
        if (Clock.Since(relicHintTimer) > NoticeSeconds)
            relicHint.Active = false;
        if (Clock.Since(bossAlarmTimer) > NoticeSeconds)
            bossAlarm.Active = false;
    }

    private void FindRelicParts()
    {
        activeRelicIcon = Object.Get<Image>("ActiveRelic");
        activeRelicCost = Object.Get<Text>("ActiveRelic/Cost/Text");
        activeRelicLock = Object.Child("ActiveRelic/Lock");
        passiveRelicCount = Object.Get<Text>("ComboBar/PassiveRelicCount/Text");
        relicHint = Object.Child("RelicInfo");
        relicHintImage = relicHint.Get<Image>("Icon");
        relicHintTitle = relicHint.Get<Text>("Title");
        relicHintInfo = relicHint.Get<Text>("Info");
    }

    private void FindCounters()
    {
        coinNum = new(Object.Get<Text>("Score/Coin/Text"), coins => $"{coins}");
        playedTime = new(Object.Get<Text>("Score/Time"), seconds => "TIME:" + Tools.TimeSerializ(seconds));
        scoreText = new(Object.Get<Text>("Score/Score"), score => $"SCORE:{score}");
        scoreBoundImage = Object.Get<Image>("Score/ScoreBound");
        bossTimeObj = Object.Child("BossTime");
        bossTimeText = new(bossTimeObj.Get<Text>("Text"), Tools.TimeSerializMS);
        damagePow = new(Object.Get<Text>("ComboBar/AttackPow/Text"), power => $"{power}X");
    }

    private void ShowMultiplier(uint multiplier)
    {
        if (multiplier == shownMultiplier)
            return;
        shownMultiplier = multiplier;
        scoreBoundImage.Sprite = ResourcesManager.GetSprite("ScoreBound" + multiplier);
        scoreBoundImage.SetNativeSize();
    }

    private void ShowCountdown(float seconds)
    {
        bossTimeObj.Active = seconds > 0f;
        if (seconds <= 0f)
            return;
        bossTimeText.Show(seconds);
        bossTimeText.Text.Color = seconds > UrgentSeconds ? Color.White : Color.Red;
    }
}
