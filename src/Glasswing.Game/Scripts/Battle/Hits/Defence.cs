using static Glasswing.Game.DamageType;
using static Glasswing.Game.DefenceType;

namespace Glasswing.Game;

/// <summary>The defence triangle, and how a hit that goes through it looks and sounds.</summary>
public static class Defence
{
    private const float Countered = 3f;
    private const float Resisted = 0.2f;

    /// <summary>The three defences that a weapon can counter.</summary>
    public static readonly DefenceType[] Triangle = [NANO, SHIELD, ARMOR];

    private static readonly Dictionary<(string, bool), string> HitEffectNames = [];

    /// <summary>A random place in <see cref="Triangle"/>.</summary>
    public static int DrawIndex() => Rng.Game.Range(0, Triangle.Length);

    public static float Ratio(DefenceType defence, DamageType damage) => (defence, damage) switch
    {
        (INVINCIBLE, _) => 0f,
        (ARMOR, ARC) or (NANO, BULLET) or (SHIELD, LASER) => Countered,
        (ARMOR, BULLET) or (NANO, LASER) or (SHIELD, ARC) => Resisted,
        _ => 1f,
    };

    /// <summary>Armour, nano or shield.</summary>
    public static DefenceType RandomDefType() => ARMOR + Rng.Game.Range(0, 3);

    /// <summary>The variant of a hit effect that tells whether the weapon counters the defence.</summary>
    public static string HitEffect(string baseName, DefenceType defence, DamageType damage)
    {
        bool counters = Ratio(defence, damage) == Countered;
        if (!HitEffectNames.TryGetValue((baseName, counters), out string? name))
            HitEffectNames[(baseName, counters)] = name = baseName + (counters ? "_Ctr" : "_Nor");
        return name;
    }

    public static void PlayHitSound(float ratio) =>
        SoundManager.RandomHitSound(ratio switch { 0f => "InvcHit", > 1f => "CtrHit", < 1f => "NerfHit", _ => "NorHit" });

    /// <summary>Shows the damage dealt as a floating number, in thousandths of a hit point.</summary>
    public static void ShowNumber(Vector2 position, float scaledDamage, DamageType damageType, float ratio)
    {
        NumberShow.HitStatus status = ratio switch
        {
            > 1f => NumberShow.HitStatus.CRITICAL,
            > 0f and < 1f => NumberShow.HitStatus.DEFENCE,
            _ => NumberShow.HitStatus.NORMAL,
        };
        int points = (int)(scaledDamage * NumberShow.PointsPerHitPoint);
        ResourcesManager.numberShowPool.Take<NumberShow>().Show(position, points, damageType, status);
    }
}
