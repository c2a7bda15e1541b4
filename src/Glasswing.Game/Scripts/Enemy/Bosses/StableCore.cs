namespace Glasswing.Game;

public sealed class StableCore : SpineEnemy;
