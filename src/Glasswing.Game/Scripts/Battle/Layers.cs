namespace Glasswing.Game;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    public const int Hero = 9;
    public const int Pickup = 10;
    public const int Projectile = 11;
    public const int Enemy = 12;
    public const int Arena = 14;

    /// <summary>What is born on top of its own kind or its summoner, and would hurt them if it met them.</summary>
    public const int Hazard = 15;

    public const int CorePiece = 16;

    /// <summary>Everything that the hero's beams, arcs and aim assist can find.</summary>
    public const int TargetMask = ~((1 << Hero) | (1 << Pickup) | (1 << Projectile) | (1 << Arena));

    public static void Declare()
    {
        Physics.SetLayersMeet(Hero, Pickup, Projectile, Enemy, Arena, Hazard, CorePiece);
        Physics.SetLayersMeet(Projectile, Hero, Pickup, Enemy, Hazard, CorePiece);
        Physics.SetLayersMeet(Enemy, Hero, Projectile, Enemy);
    }
}
