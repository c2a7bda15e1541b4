namespace Glasswing.Game;

/// <summary>What a heat bar shows of a weapon: its heat, or once it has overheated, what is left of the lock.</summary>
public readonly record struct HeatReading(float Fill, bool Overheated)
{
    public static HeatReading Of(Weapon weapon)
    {
        float cooled = weapon.GetCoolingDownRate();
        return cooled < 1f ? new(1f - cooled, Overheated: true) : new(weapon.currentHeat / Weapon.FullHeat, Overheated: false);
    }
}
