namespace Glasswing.Game;

public sealed class Spike : SpineEnemy;
