/*
 * Draws the reticle from two sources: calls that push the aim point, shots and charge into it, and
 * LateUpdate, which reads the current weapon's heat each frame. CallShoot only widens the ring and
 * clears tweening; the next LateUpdate sees the cleared flag in CloseRing and starts closing from
 * the new width. The charge bar swaps its sprites through two callbacks set up in OnCreate.
 */
namespace Glasswing.Game;

/// <summary>The reticle, with the heat and charge of the weapon in use and a ring that each shot kicks open.</summary>
public sealed class Sight : Component
{
    public const float RingSide = 50f;

    private const float Kick = 10f;
    private const float SettleSeconds = 0.5f;

    public QGUIProcessBar heatBar = null!;
    public Image heatBarImage = null!;
    public SceneObject overHeatHint = null!;
    public QGUIProcessBar chargeBar = null!;
    public Image chargeBarBg = null!;
    public Image chargeBarImage = null!;
    public UiRect accro = null!;

    /// <summary>The ring is closing.</summary>
    public bool tweening;

    private Sprite warmSprite = null!;
    private Sprite overheatedSprite = null!;
    private float kickedSide;
    private float sinceKick;

    public void CursorCall(Vector2 focusPoint) => Position = focusPoint;

    public void CallShoot()
    {
        // Kicks add up: two shots before the next LateUpdate take a resting ring from 50 to 70.
        accro.Size += new Vector2(Kick);
        // CloseRing leaves the flag set once the ring has closed. Without clearing it here, the
        // next kick would be eased with the old start width and time, and after a long pause would
        // snap shut at once.
        tweening = false;
    }

    public void ChargeCall(float rate)
    {
        chargeBar.SetValue(rate);
        chargeBar.Object.Active = true;
    }

    public void ChargeShoted() => chargeBar.Object.Active = false;

    protected override void OnCreate()
    {
        heatBar = Object.Get<QGUIProcessBar>("Heat");
        heatBarImage = Object.Get<Image>("Heat/Cover/Image");
        overHeatHint = Object.Child("OverHeat");
        chargeBar = Object.Get<QGUIProcessBar>("ChargeBar");
        chargeBarBg = Object.Get<Image>("ChargeBar");
        chargeBarImage = Object.Get<Image>("ChargeBar/Cover/Image");
        accro = Object.Child("Accro").Rect;
        (warmSprite, overheatedSprite) = (ResourcesManager.GetSprite("SightHeatBar"), ResourcesManager.GetSprite("SightHeat"));
        chargeBar.onFull = ChargeLook("ChargeBarFull", "ChargeBorderFull");
        chargeBar.onCharge = ChargeLook("ChargeBar", "ChargeBorder");
    }

    protected override void LateUpdate()
    {
        HeatReading heat = HeatReading.Of(Director.player.currentWeapon);
        heatBarImage.Sprite = heat.Overheated ? overheatedSprite : warmSprite;
        heatBar.SetValue(heat.Fill);
        overHeatHint.Active = heat.Overheated;
        CloseRing();
    }

    private Action ChargeLook(string fillName, string borderName)
    {
        (Sprite fill, Sprite border) = (ResourcesManager.GetSprite(fillName), ResourcesManager.GetSprite(borderName));
        // The sprites are looked up once, when the action is made, and captured, so a call only
        // assigns them.
        return () =>
        {
            (chargeBarImage.Sprite, chargeBarBg.Sprite) = (fill, border);
            // Has to follow the sprite change, since the native size is that of the sprite now
            // shown.
            chargeBarBg.SetNativeSize();
        };
    }

    /// <summary>Eased by hand: a weapon that fires every frame would stop a tween before its first step.</summary>
    private void CloseRing()
    {
        // The exact comparison works because the width is rounded to whole units and the easing
        // ends on RingSide itself.
        if (accro.Width == RingSide)
            return;
        if (!tweening)
            (tweening, kickedSide, sinceKick) = (true, accro.Width, 0f);
        sinceKick += Clock.Delta;
        // From 60, after 0.1 of the 0.5 seconds, OutQuad gives 0.36, so the side is 56.4 and
        // rounds to 56. The cap at 1 keeps a long frame from carrying the ring past its resting
        // size.
        float closed = Ease.OutQuad.At(MathF.Min(sinceKick / SettleSeconds, 1f));
        accro.Size = new Vector2(MathF.Round(float.Lerp(kickedSide, RingSide, closed)));
    }
}
