namespace Glasswing.Game;

/// <summary>Where the player picks one weapon of each family for the next run.</summary>
public sealed partial class WeaponMenu : Component;
