/*
 * Applies the relics' effects to the shared player that Director holds. RelicManager calls
 * StaticRelicCheck every frame, before it fires the trigger relics that are due through
 * TriggerRelic, so stats follow the current pick counts. The hit and kill reactions ask Player for
 * the counts instead, and answer by spawning mines, lightning or bullets. The class keeps no state
 * of its own between calls.
 */
using static Glasswing.Game.RelicType;

namespace Glasswing.Game;

/// <summary>What the relics that are not fired by hand do: stats, trigger effects, and reactions to hits and kills.</summary>
public sealed class RelicFunctions
{
    private const float MissileDamage = 30f;
    private const float BaseDrag = 4f;

    private static Player Player => Director.player;

    public static void FireMissile(Vector2 start, bool activeTrigger, bool randomRotate)
    {
        if (Missile.Create(start, activeTrigger) is not { } missile)
            return;
        (missile.damage, missile.shootBy) = (MissileDamage, Tags.Player);
        missile.Transform.Angle = randomRotate ? Rng.Game.Angle() : Player.currentRotate;
    }

    public static void LayLaserMine(Vector2 position) =>
        Mine.CreateMine(position, 5f * Player.GetCurrentDPH(DamageType.LASER), playerPut: true, laser: true);

    /// <summary>Turns the pick counts into the hero's stats.</summary>
    public void StaticRelicCheck(Dictionary<RelicType, int> picks)
    {
        // Each stat is rebuilt from 1 or from a separate base value, never from its last result,
        // so running this every frame does not compound. Here and in coolDownRate the helpful
        // relic shrinks the rate; in the rates below it grows it.
        Player.shootSpeedRate = Shrink(FIRESPEED, 0.95f) * Grow(DEBUFF_ATTACKSPEED);
        Player.coolDownRate = Shrink(HEATSINK, 0.7f) * Grow(SUBMAT, 0.25f);
        Player.bulletSpeedRate = Grow(BULLETSPEEDADD) * Shrink(DEBUFF_BULLETSPEED, 0.8f);
        Player.damageRate = Grow(DAMAGERATE) * Shrink(DEBUFF_DAMAGE);
        Player.rangeRate = Grow(FIRERANGE) * Shrink(DEBUFF_FIRERANGE);
        Player.damageAddtion_bullet = Grow(DAMAGEADD_BULLET) * Shrink(DEBUFF_BULLETDAMAGE);
        Player.damageAddtion_laser = Grow(DAMAGEADD_LASER) * Shrink(DEBUFF_LASERDAMAGE);
        Player.damageAddtion_arc = Grow(DAMAGEADD_ARC) * Shrink(DEBUFF_ARCDAMAGE);
        // The two relics cancel copy for copy, and the floor of 1 holds however many MINUSCORE are
        // held.
        Player.comboLimit = Math.Max(1, Player.realComboLimit + Player.ComboLimitStep * (picks[EXPANSION_CORE] - picks[MINUSCORE]));
        Player.coinMagRange = Player.defaultCoinMagRange * MathF.Pow(1.5f, picks[COIN_MAG]);
        Player.myRigidbody.Drag = BaseDrag + picks[SPEEDUP];
        Player.currMoveSpeed = Player.defaultMoveSpeed + 0.03f * picks[SPEEDUP];

        // Every copy is worth a little less as the pile grows.
        float Grow(RelicType kind, float each = 0.1f) => 1f + each * picks[kind] * MathF.Pow(0.98f, picks[kind]);

        // Compounds per copy and so never reaches zero: none gives 1, two at 0.91 give about 0.83.
        float Shrink(RelicType kind, float each = 0.91f) => MathF.Pow(each, picks[kind]);
    }

    /// <summary>
    /// The manager clears the combo count and restarts the cool-down after this call whatever
    /// happened here, so a SHIELD that comes due while the hero is already shielding is spent
    /// without effect.
    /// </summary>
    public void TriggerRelic(RelicType t)
    {
        if (t == MISSILE)
            FireMissile(Player.Position, activeTrigger: false, randomRotate: true);
        else if (t == SHIELD && !Player.shielding)
            Player.ActiveShield();
        else if (t == TRIGGER_MINE)
            Mine.CreateMine(Player.Position, 5f * Player.GetCurrentDPH(DamageType.NONE), playerPut: true);
    }

    public void SingleRelic(RelicType t)
    {
        if (t == DISPOSABLE_BATTERY)
            Player.combo = Player.comboLimit;
    }

    public void EnemyHitRelic(DamageType damageType, float damage, Vector2 position)
    {
        int held = Player.PickCount(CREATIONLASER);
        // The threshold is one more than the copies held: 2 for a single copy, and 20 from the
        // nineteenth on.
        if (damageType == DamageType.LASER && held > 0 && Rng.Game.Range(0, 100) < Math.Min(held + 1, 20))
            LayLaserMine(position);
    }

    public void EnemyDieRelic(DamageType damageType, float damage, Vector2 position)
    {
        // The damage type of the killing hit picks the reaction, so one kill sets off at most one
        // of them.
        if (damageType == DamageType.ARC && Player.Holds(BALLLIGHTNING))
            ReleaseLightningBall(damage, position);
        else if (damageType == DamageType.BULLET && Player.Holds(DEATHBULLET))
            BurstIntoBullets(damage, position);
    }

    private static void ReleaseLightningBall(float damage, Vector2 position) => ThunderCore.CreateThunderCore(
        position, Rng.Game.Angle(), Tags.Player, damage, fireRange: 10f, speed: 0.03f, radius: 1.5f * Player.PickCount(BALLLIGHTNING),
        attackCoolDown: 0.1f, split: 0, igronMax: false, followPlayer: false);

    private static void BurstIntoBullets(float damage, Vector2 position)
    {
        // Whole-number division raises the upper argument by one for every three copies: 6 with
        // one or two, 7 with three.
        int count = Rng.Game.Range(3, Player.PickCount(DEATHBULLET) / 3 + 6);
        for (int i = 0; i < count; i++)
        {
            // The damage is shared out, so a larger burst has weaker bullets: 30 over 5 bullets is
            // 6 each.
            Bullet.CreateBullet(
                "Bullet0", position, Rng.Game.Angle(), Tags.Player, damage / count, fireRange: 5f, speed: 0.3f,
                penetration: true, hitEffectName: "SubmachineGunHit");
        }
    }
}
