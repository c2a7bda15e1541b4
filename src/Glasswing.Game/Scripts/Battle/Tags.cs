namespace Glasswing.Game;

/// <summary>The scene tags that contacts look for. The first two also name the sides of a hit.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Coin = "Coin";
    public const string Relic = "Relic";
}
