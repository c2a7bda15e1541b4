namespace Glasswing.Game;

public sealed class LaserCannon(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
