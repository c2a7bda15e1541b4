namespace Glasswing.Game;

public sealed class LaserPistol(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
