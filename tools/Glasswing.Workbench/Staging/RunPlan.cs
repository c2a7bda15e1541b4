using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>The choices that the home page hands to a run.</summary>
public sealed record RunPlan
{
    public string Hero { get; init; } = Heroes.Uno;

    public GameMode Mode { get; init; } = GameMode.ENDLESS;

    public RelicWeaponData[] Weapons { get; init; } = Plain(WeaponKind.SubmachineGun, WeaponKind.LaserRifle, WeaponKind.TeslaPistol);

    public RelicType[] Relics { get; init; } = [];

    /// <summary>False leaves the field empty, for a scene that places its own enemies.</summary>
    public bool Spawns { get; init; } = true;

    /// <summary>Three items without relics; the last kind given fills the slots that are left.</summary>
    public static RelicWeaponData[] Plain(params WeaponKind[] kinds) =>
        [.. Enumerable.Range(0, Player.WeaponSlots).Select(slot => new RelicWeaponData((int)kinds[Math.Min(slot, kinds.Length - 1)]))];
}
