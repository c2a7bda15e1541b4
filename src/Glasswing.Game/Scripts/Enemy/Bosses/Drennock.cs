namespace Glasswing.Game;

public sealed class Drennock : SpineEnemy;
