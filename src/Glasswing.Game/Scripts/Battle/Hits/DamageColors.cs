namespace Glasswing.Game;

/// <summary>The colour that stands for each kind of damage, and for the weapons that deal it.</summary>
public static class DamageColors
{
    public static Color Of(DamageType damage) => damage switch
    {
        DamageType.BULLET => Color.FromBytes(255, 100, 0),
        DamageType.LASER => Color.FromBytes(0, 170, 255),
        DamageType.ARC => Color.FromBytes(170, 70, 255),
        _ => Color.White,
    };

    public static Color OfFamily(string family) => Of(Enum.Parse<DamageType>(family, ignoreCase: true));
}
