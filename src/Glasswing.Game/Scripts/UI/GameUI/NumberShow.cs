namespace Glasswing.Game;

public sealed class NumberShow : PoolObject
{
    public enum HitStatus { CRITICAL, NORMAL, DEFENCE }

    public void Show(Vector2 position, int number, DamageType damageType, HitStatus status) => Recycle();
}
