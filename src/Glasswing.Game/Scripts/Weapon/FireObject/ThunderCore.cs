namespace Glasswing.Game;

public sealed class ThunderCore : PoolObject
{
    public static void CreateThunderCore(
        Vector2 position, float rotation, string shootBy, float damage, float fireRange, float speed, float radius, float attackCoolDown,
        int split, bool igronMax, bool followPlayer = false)
    { }
}
