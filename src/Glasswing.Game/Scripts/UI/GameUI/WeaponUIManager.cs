/*
 * Dresses the weapon slots and keeps their heat current. ResetWeaponInfo sets icons and family
 * colours only when called, so it has to run again after the player's weapons change, while
 * LateUpdate reads the heat of each weapon every frame. Both expect every slot of the player to
 * hold a weapon. ChangeWeapon only scales the slots; the large bar goes by the player's
 * weaponUsing, so the index passed in has to agree with it.
 */
namespace Glasswing.Game;

/// <summary>The three weapon slots with their heat, and the large heat bar of the weapon in use.</summary>
public sealed class WeaponUIManager : Component
{
    private const float IdleScale = 0.8f;
    private const float SwitchSeconds = 0.1f;
    private const float SlotHeatAlpha = 150f / 255f;

    private static readonly Color HeatAmber = Color.FromBytes(236, 148, 0);

    public readonly WeaponUISolt[] weapons = new WeaponUISolt[Player.WeaponSlots];
    public QGUIProcessBar currHeatBar = null!;
    public Image currHeatBarImage = null!;

    public void ResetWeaponInfo()
    {
        string prefix = Heroes.WeaponPrefix(Director.player.heroName);
        for (int i = 0; i < weapons.Length; i++)
        {
            Weapon weapon = Director.player.weapon[i]!;
            // The sprite's name joins the hero's prefix, the weapon's skin name and the suffix
            // 150, so each hero and skin needs a sprite under that name.
            weapons[i].icon.Sprite = ResourcesManager.GetSprite($"{prefix}{weapon.skinName}150");
            weapons[i].selectImage.Tinted(DamageColors.OfFamily(weapon.weaponType));
        }
    }

    public void ChangeWeapon(int index)
    {
        // Every slot gets a tween, not just the two that change, so the caller need not say which
        // weapon was in use before.
        for (int i = 0; i < weapons.Length; i++)
            weapons[i].trans.Object.TweenScale(i == index ? 1f : IdleScale, SwitchSeconds).InRealTime();
    }

    protected override void OnCreate()
    {
        // The slots are children named by their index, from "0" up, and have to exist for each of
        // the Player.WeaponSlots.
        for (int i = 0; i < weapons.Length; i++)
            weapons[i] = new WeaponUISolt(Object.Child($"{i}"));
        currHeatBar = Object.Get<QGUIProcessBar>("CurrHeat");
        currHeatBarImage = Object.Get<Image>("CurrHeat/Cover/Image");
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < weapons.Length; i++)
        {
            HeatReading heat = HeatReading.Of(Director.player.weapon[i]!);
            Show(heat, weapons[i].heatBar, weapons[i].heatBarImage, SlotHeatAlpha, weapons[i].overHeatHint);
            // The weapon in use is shown twice from one reading, so its slot and the large bar
            // cannot differ within a frame.
            if (i == Director.player.weaponUsing)
                Show(heat, currHeatBar, currHeatBarImage, alpha: 1f, Director.gameUI.overHeatHint);
        }
    }

    /// <summary>
    /// Colour, fill and hint come from the same reading. A weapon whose cooling rate is 0.25 shows
    /// a red bar at 0.75 with the hint on; at a rate of 1 the bar is amber, shows plain heat and
    /// has no hint.
    /// </summary>
    private static void Show(HeatReading heat, QGUIProcessBar bar, Image fill, float alpha, SceneObject hint)
    {
        fill.Color = (heat.Overheated ? Color.Red : HeatAmber).WithAlpha(alpha);
        bar.SetValue(heat.Fill);
        hint.Active = heat.Overheated;
    }

    /// <summary>The parts of one slot.</summary>
    public sealed class WeaponUISolt(SceneObject slot)
    {
        public readonly UiRect trans = slot.Rect;
        public readonly SceneObject selectImage = slot.Child("Selecting");
        public readonly Image icon = slot.Get<Image>("Icon");
        public readonly QGUIProcessBar heatBar = slot.Get<QGUIProcessBar>();
        public readonly Image heatBarImage = slot.Get<Image>("Cover/Image");
        public readonly SceneObject overHeatHint = slot.Child("OverHeatHint");
    }
}
