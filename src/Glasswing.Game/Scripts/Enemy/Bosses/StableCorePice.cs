/*
 * Drives one piece: on its first AI step it claims a numbered place from its mother, then keeps
 * flying toward wherever that place now lies, since the arrays turn and shift. arrayType and
 * arrayIndex belong together until Shatter hands both back through RemovePice, which frees the
 * place and may charge the mother's health. GetAttack decides whether a hit counts, and returns
 * true only for the one that shatters the piece.
 */
namespace Glasswing.Game;

/// <summary>A shard of the <see cref="StableCore"/>. It yields only to the weapon that counters it, and pays nothing.</summary>
public sealed class StableCorePice : SpineEnemy
{
    public static readonly EnemyKind Kind = EnemyKind.Of<StableCorePice>("Three-Body") with { CorpsePieces = 8 };

    private const float FlightPerStep = 0.15f;

    public StableCore mother;
    public string arrayType = "";

    /// <summary>-1 until it has a place.</summary>
    public int arrayIndex = -1;

    public StableCorePice(DefenceType Dtype, StableCore mother)
    {
        (baseHP, attack, speed, score, relicDropRate, coinDrop) = (5f, 1f, 6f, 10, 0.05f, 1);
        (size, colliderSize) = (new Vector2(1.5f), new Rect(0f, 0f, 0.6f, 0.6f));
        SetStartDefence(Dtype);
        this.mother = mother;
    }

    public override void SetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        SetSpineObject();
        SetCollider();
        EnemyBaseSetUp(hpScale, elites);
        spine.Object.Scaled(1.5f);
        spine.Play(0, GetFuckingDefenceAnimeName(defenceType) + "_move", loop: true);
        script.Object.Layer = spine.Object.Layer = Layers.CorePiece;
    }

    public override void AI_Update()
    {
        if (mother.dieing)
        {
            Suicide();
            return;
        }
        if (arrayIndex < 0)
            arrayIndex = mother.GetFieldIndex(out arrayType);
        Vector2 place = arrayType switch
        {
            StableCore.Battle => mother.GetBattleArrayPos(arrayIndex),
            StableCore.Fan => mother.GetFanArrayPos(arrayIndex),
            _ => mother.GetRoundArrayPos(arrayIndex),
        };
        StepToward(place, FlightPerStep);
    }

    public override bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        if (dieing)
            return false;
        float ratio = Defence.Ratio(defenceType, damageType);
        // Only a ratio above 1 counts: at 0.5 a hit of 10 becomes 0, at 2 it shows as 20.
        // DamageType.NONE keeps whatever ratio it was given.
        if (ratio <= 1f && damageType != DamageType.NONE)
            ratio = 0f;
        ShowHit(damage * ratio, ratio, damageType);
        LoseHitPoints(damage, ratio, damageType, attackBy);
        if (attackBy == Tags.Player)
            Director.player.AddCombo(ratio);

        // A relic's blast may have shattered it meanwhile.
        bool shatters = currHP <= 0f && !dieing;
        if (shatters)
            Shatter();
        // Comes after Shatter, so that the bar can show the health that RemovePice has just taken.
        if (!mother.IsGone)
            mother.ShowLifeBar();
        return shatters;
    }

    private void Shatter()
    {
        // Set before anything else, so that GetAttack turns away a hit that arrives during the
        // steps below and the piece does not shatter twice.
        dieing = true;
        // The index is still -1 if the piece is shattered before its first AI step. RemovePice
        // then frees no place, but still charges totalHP while the core is above half.
        mother.RemovePice(arrayType, arrayIndex, totalHP);
        ResourcesManager.GetParticleEffect("Explode", Position, scale: dieingEffectScale, igronPoolMax: true);
        Director.MainCamera.ShakeForKill();
        SoundManager.RandomExplode();
        Director.monsterGenerator.RemoveEnemy(this, Clock.Since(createTime), DistanceFromTarget());
        script.Recycle();
    }
}
