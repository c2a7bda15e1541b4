namespace Glasswing.Game;

public sealed class Recycler : SpineEnemy;
