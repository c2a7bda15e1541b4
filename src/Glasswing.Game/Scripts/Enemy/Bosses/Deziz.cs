namespace Glasswing.Game;

public sealed class Deziz : SpineEnemy;
