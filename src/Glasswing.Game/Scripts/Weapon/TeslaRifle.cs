namespace Glasswing.Game;

public sealed class TeslaRifle(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
