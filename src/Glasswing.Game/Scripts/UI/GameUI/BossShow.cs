namespace Glasswing.Game;

/// <summary>A boss's entrance: the run stands still while the camera flies to the boss, names it and flies back.</summary>
public sealed class BossShow : Component
{
    private const int FlyingIn = 0, Naming = 1, FlyingBack = 2;
    private const float FlightSeconds = 0.5f;
    private const float BannerSeconds = 3f;
    private const float BannerOffset = 200f;
    private const float BannerSpeed = 100f;
    private const float PictureScale = 2f;

    /// <summary>The most affixes that a line of the lower banner holds.</summary>
    private const int BannerAffixesPerLine = 5;

    /// <summary>Half the height of world that the camera shows a boss in, in world units.</summary>
    private const float CloseUp = 5f;

    /// <summary>
    /// Bosses that would reach under the banners in the usual close-up: how much world to show instead, and how far above the
    /// boss's centre to look, both in world units.
    /// </summary>
    private static readonly Dictionary<string, (float HalfHeight, float Lift)> Framing = new()
    {
        [nameof(Deziz)] = (5.3f, 1.1f),
        [nameof(Drennock)] = (5.6f, 1.2f),
        [nameof(Snake)] = (5.8f, -0.5f),
        [nameof(StableCore)] = (5.6f, 0f),
    };

    public bool moveing;
    public float timer;
    public int stage;
    public Vector2 origenPos;
    public float origenSize;
    public Vector2 targetPos;
    public float targetSize = CloseUp;
    public float distance;
    public UiRect upTextTrans = null!;
    public Text uptext = null!;
    public UiRect downTextTrans = null!;
    public Text downtext = null!;
    public Image downImage = null!;

    /// <summary>Kept here, because a shake that is dying down moves the camera too.</summary>
    private Vector2 flownTo;

    private Enemy? boss;

    private static Camera Camera => Director.MainCamera.cameraComponent;

    public void Call(Enemy e)
    {
        Director.HoldRun();
        Director.gameUI.Object.Active = false;
        Object.Active = true;
        Director.virtualController.ClearTouch();

        (float halfHeight, float lift) = Framing.GetValueOrDefault(e.typeName, (CloseUp, 0f));
        (origenPos, origenSize) = (Camera.Position, Camera.HalfHeight);
        (targetPos, targetSize) = (e.script.Position + new Vector2(0f, lift), halfHeight);
        (flownTo, distance) = (origenPos, Vector2.Distance(origenPos, targetPos));
        PrepareBanners(e);
        (boss, moveing, timer) = (e, true, 0f);
    }

    protected override void OnCreate()
    {
        (uptext, downtext) = (Object.Get<Text>("UpText/Text"), Object.Get<Text>("DownText/Text"));
        (upTextTrans, downTextTrans) = (uptext.Rect, downtext.Rect);
        downImage = Object.Get<Image>("DownText/Text/Image");
    }

    protected override void LateUpdate()
    {
        if (!moveing)
            return;
        if (stage == Naming)
            SlideBanners();
        else if (stage == FlyingIn && Fly(targetPos, targetSize))
            BeginNaming();
        else if (stage == FlyingBack && Fly(origenPos, origenSize))
            Finish();
        Camera.Position = flownTo;
    }

    /// <summary>An elite has its affixes on the lower banner, and any other boss its picture.</summary>
    private void PrepareBanners(Enemy boss)
    {
        ShowBanners(false);
        (upTextTrans.AnchoredPosition, downTextTrans.AnchoredPosition) = (new(BannerOffset, 0f), new(-BannerOffset, 0f));
        (uptext.Value, downtext.Value) = (boss.textName, AffixLines.Even(boss.eliteTextName, BannerAffixesPerLine));
        downImage.Color = boss.eliteTextName == "" ? Color.White : Color.Clear;
        if (boss.eliteTextName != "")
            return;
        downImage.Sprite = ResourcesManager.GetSprite(Bestiary.Boss(boss.typeName).Portrait);
        downImage.Rect.Size = downImage.Sprite.Size * PictureScale;
    }

    /// <returns>Whether the camera has arrived.</returns>
    private bool Fly(Vector2 goal, float size)
    {
        const float Share = Clock.Step / FlightSeconds;

        float zoom = MathF.Abs(origenSize - targetSize) * Share;
        flownTo = flownTo.MovedToward(goal, distance * Share);
        Camera.HalfHeight = Math.Clamp(size, Camera.HalfHeight - zoom, Camera.HalfHeight + zoom);
        return Camera.HalfHeight == size && flownTo.IsAt(goal);
    }

    private void BeginNaming()
    {
        (stage, timer) = (Naming, Clock.RealNow);
        ShowBanners(true);
    }

    private void SlideBanners()
    {
        var step = new Vector2(BannerSpeed * Clock.Step, 0f);
        upTextTrans.AnchoredPosition -= step;
        downTextTrans.AnchoredPosition += step;
        if (Clock.RealSince(timer) <= BannerSeconds)
            return;
        ShowBanners(false);
        stage = FlyingBack;
    }

    private void ShowBanners(bool shown) => uptext.Object.Active = downtext.Object.Active = shown;

    private void Finish()
    {
        stage = FlyingIn;

        // From here on the life bar names the boss, for the whole fight.
        if (boss is { IsGone: false })
            boss.ShowLifeBar();
        Director.ReleaseRun();
        Director.gameUI.Object.Active = true;
        Object.Active = false;
    }
}
