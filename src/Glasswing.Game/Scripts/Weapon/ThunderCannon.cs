namespace Glasswing.Game;

public sealed class ThunderCannon(SkeletonAnimation spi) : Weapon(spi)
{
    public override void Shoot(bool split, bool multi) { }
}
