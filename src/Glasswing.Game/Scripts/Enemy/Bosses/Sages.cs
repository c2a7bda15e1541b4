namespace Glasswing.Game;

public sealed class Sages : SpineEnemy;
