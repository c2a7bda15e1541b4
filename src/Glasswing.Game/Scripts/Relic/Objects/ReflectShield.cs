namespace Glasswing.Game;

/// <summary>The shield that follows the hero. It never breaks, and bullets turn themselves round on it.</summary>
public sealed class ReflectShield : Component, IDestroible
{
    public SkeletonAnimation spine = null!;

    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        spine.Play(0, "relic_parryshield_hit", loop: false).OnComplete = Shimmer;
        return false;
    }

    public DefenceType GetDefenceType() => DefenceType.INVINCIBLE;

    protected override void OnCreate()
    {
        spine = Object.Get<SkeletonAnimation>();
        Shimmer();
    }

    protected override void Update() => Position = Director.player.Position;

    private void Shimmer() => spine.Play(0, "relic_parryshield", loop: true);
}
