namespace Glasswing.Game;

public sealed class TeslaPistol(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
