namespace Glasswing.Game;

/// <summary>The kind of a hit. No defence but invincibility changes <see cref="NONE"/> or <see cref="MELEE"/>.</summary>
public enum DamageType { NONE, BULLET, LASER, ARC, MELEE }
