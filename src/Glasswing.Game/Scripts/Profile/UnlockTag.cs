namespace Glasswing.Game;

/// <summary>Spells the tags by which a profile remembers what is unlocked.</summary>
public static class UnlockTag
{
    public static string Of(WeaponKind kind) => "WEAPON_" + kind;

    public static string Of(RelicType kind) => "RELIC_" + kind;

    public static string OfCharacter(string name) => "CHARA_" + name;
}
