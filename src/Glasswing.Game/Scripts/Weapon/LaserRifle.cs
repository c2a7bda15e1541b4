namespace Glasswing.Game;

public sealed class LaserRifle(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
