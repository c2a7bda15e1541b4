namespace Glasswing.Game;

public sealed class Snake : SpineEnemy;
