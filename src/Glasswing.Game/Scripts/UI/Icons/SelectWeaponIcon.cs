namespace Glasswing.Game;

/// <summary>A weapon item's cell: its family's background, its rarity's border, and its picture in a hero's look.</summary>
public sealed class SelectWeaponIcon : Component
{
    public RelicWeaponData weaponData = null!;

    public void SetData(RelicWeaponData data, string character)
    {
        weaponData = data;
        Show("BackGround", "WeaponIconBg" + WeaponMenu.GetWeaponTypeName(data.weaponTypeIndex));
        Show("Border", "WeaponIconBorderRare" + data.rareLevel);
        Show("Icon", Heroes.WeaponPrefix(character) + WeaponMenu.GetWeaponName(data.weaponTypeIndex) + "150").SetNativeSize();
        Object.Child("Activating").Active = false;
        Object.Child("Selecting").Active = false;
    }

    private Image Show(string part, string sprite)
    {
        Image image = Object.Get<Image>(part);
        image.Sprite = ResourcesManager.GetSprite(sprite);
        return image;
    }
}
