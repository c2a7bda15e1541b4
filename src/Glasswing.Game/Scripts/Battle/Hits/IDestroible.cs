namespace Glasswing.Game;

/// <summary>Anything that can be hit.</summary>
public interface IDestroible
{
    /// <param name="attackBy">The tag of the attacking side.</param>
    /// <returns>Whether this hit destroyed the target.</returns>
    bool GetAttack(float damage, DamageType damageType, string attackBy);

    DefenceType GetDefenceType();
}
