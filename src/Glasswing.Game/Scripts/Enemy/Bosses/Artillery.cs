namespace Glasswing.Game;

public sealed class Artillery : SpineEnemy;
