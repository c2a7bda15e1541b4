namespace Glasswing.Game;

/// <summary>Charges a lightning ball, which is the wider the longer fire was held. Valen's stays around its maker.</summary>
public sealed class ThunderCannon : ChargeWeapon
{
    private const float StrikeSeconds = 0.1f;
    private const float LuckyStrikeSeconds = 0.08f;
    private const float PairOffset = 5f;

    /// <summary>The ball's radius at a charge of one.</summary>
    public float[] chargeRange;

    public ThunderCannon(SkeletonAnimation spi) : base(spi)
    {
        muzzleEffectName = "ThunderCannonMuzzle";
        fireCoolDown = [0.1f, 0.08f, 0.07f];
        fireRange = [12, 15, 18];
        bulletSpeed = [0.03f, 0.04f, 0.05f];
        damage = [2, 2.5f, 3.5f];
        chargeSpeed = [0.2f, 0.055f, 0.1f];
        chargeRange = [3.5f, 4, 5];
        overheatTime = [0.5f, 0.8f, 1];
        overheatMinus = [5, 6, 8];
        overheatCoolDown = [3, 3.5f, 4];

        if (IsValen)
        {
            muzzleEffectName = "CellMuzzle";
            fireRange = [10, 12, 16];
            damage = [3, 4, 6];
        }
        else if (IsDavezu)
        {
            fireRange = [13, 16, 19];
            damage = [2.5f, 3, 4];
            chargeRange = [0.1f, 0.12f, 0.13f];
            overheatTime = [1, 1.5f, 2];
        }
    }

    protected override string ChargeSound => "ThunderCannonCharge";

    protected override string ChargeEffect => IsValen ? "CellHold" : "ThunderCannonHold";

    protected override string ReleaseSound => "ThunderCannonFire";

    /// <summary>The thunder is as big as the ball: a tap gives a crack, a full charge the whole roll.</summary>
    protected override float ReleaseStrength => chargeLevel;

    protected override void Release()
    {
        float strikeSeconds = ArcBlowEffect.Roll(Player) ? LuckyStrikeSeconds : StrikeSeconds;
        Launch(isMulti ? PairOffset : 0f, strikeSeconds);
        if (isMulti)
            Launch(-PairOffset, strikeSeconds);
    }

    private void Launch(float offAim, float strikeSeconds) => ThunderCore.CreateThunderCore(
        GetMuzzlePos(), GetWeaponBoneRotation() - 90f + offAim, Tags.Player, GetCurrentDPH(DamageType.ARC), GetFireRange(),
        bulletSpeed[weaponLevel] * Player.bulletSpeedRate, chargeRange[weaponLevel] * chargeLevel, strikeSeconds,
        isSplit ? SplitGenerations : 0, igronMax: true, followPlayer: IsValen);
}
