namespace Glasswing.Game;

public sealed class Asteroid : PoolObject
{
    public static void Create(Vector2 pos, Vector2 move, string size, DefenceType d, float hpScale) { }
}
