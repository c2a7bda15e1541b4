namespace Glasswing.Game;

/// <summary>The nine weapons, numbered as <see cref="RelicWeaponData.weaponTypeIndex"/> stores them.</summary>
public enum WeaponKind
{
    ShotGun,
    SubmachineGun,
    RailGun,
    LaserPistol,
    LaserRifle,
    LaserCannon,
    TeslaPistol,
    TeslaRifle,
    ThunderCannon,
}
