/*
 * Carries an enemy from a hit to its removal. GetAttack scales the damage by the defence, and the
 * blow that uses up currHP sets dieing, counts the kill and then runs Dead at once or, for a boss,
 * BeginFinale. In the finale deadHitMode turns hits into coins instead of lost hit points, while
 * Enemy.Update calls UpdateFinale until the time is up and that calls Dead. Dead shows the death,
 * pays the player and recycles the scene object last, since the steps before it still read
 * Position through script.
 */
namespace Glasswing.Game;

public abstract partial class Enemy
{
    // A beaten boss hangs in a finale, in which hits shake coins out of it, before it dies.
    private const float FinaleSeconds = 10f;
    private const float FinaleClimaxAt = 7.5f;
    private const float FinaleCoinInterval = 0.2f;
    private const float FinaleCoinForce = 3.5f;

    private const int OneCorpseIn = 5;

    /// <summary>An animation of the effect skeleton; empty for the usual explosion.</summary>
    public string dieingEffectName = "";

    public float dieingEffectScale = 1f;
    public uint score;
    public float relicDropRate;
    public int coinDrop;
    public bool useBloodExplow;
    public bool dieing;
    public bool deadHitMode;
    public float deadHitTimer;
    public ParticleEffect? bossEff;
    public bool lastEffChange;
    /// <summary>
    /// Coins shaken out but not yet thrown; PayOut adds what is left to the final drop.
    /// </summary>
    public int deadHitCoin;
    public float deadHitCoinTimer;
    public bool callDieRelic = true;

    /// <summary>Dropped by every kill, in place of the random drop.</summary>
    public RelicType uniqueRelic;

    /// <returns>Whether this was the hit that beat the enemy.</returns>
    public virtual bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        if (IsGone)
            return false;
        float ratio = Defence.Ratio(defenceType, damageType);
        if (deadHitMode)
            ShakeOutCoins();
        else
            LoseHitPoints(damage, ratio, damageType, attackBy);
        ShowHit(damage * ratio, ratio, damageType);

        // The combo may fire a relic whose blast finishes this enemy first; then that hit was the one.
        if (attackBy == Tags.Player)
            Director.player.AddCombo(ratio);
        // During a finale dieing is already set, so no later hit reports a second kill.
        if (currHP > 0f || dieing)
            return false;

        dieing = true;
        CountKill();
        if (isBoss)
            BeginFinale();
        else
            Dead(attackBy, damageType, damage);
        return true;
    }

    public void Dead(string attackBy, DamageType damageType, float damage)
    {
        // A relic fired from PayOut may strike this enemy while it is still linked to its script;
        // with dieing set, GetAttack then returns false instead of killing it again.
        dieing = true;
        OnDead(attackBy);
        myEliteManager?.OnDead();
        ShowDeath();
        if (attackBy == Tags.Player)
            PayOut(damageType, damage);

        Director.monsterGenerator.RemoveEnemy(this, Clock.Since(createTime), Vector2.Distance(Position, TargetPosition));
        myEff.ForEach(effect => effect.Discard());
        if (!isBoss && Rng.Game.Range(0, OneCorpseIn) == 0)
            Director.corpseManager.MakeCorpse(typeName, Position);
        script.Recycle();
    }

    /// <summary>
    /// Runs at the beating blow and not in Dead, so a boss is counted when its finale starts.
    /// </summary>
    private static void CountKill()
    {
        TapSharp.UnlockAchievement("FirstKill");
        TapSharp.AddStatCount("KillCount0", 1);
        TapSharp.AddStatCount("KillCount1", 1);
        TapSharp.AddStatCount("KillCount2", 1);
    }

    /// <summary>
    /// A hit of 10 at ratio 0.5 takes 5 hit points; the monster generator is told the 5, the hit
    /// relics the full 10. At ratio 0 OnGetDamage is skipped, but an elite's manager still gets
    /// OnGetHit.
    /// </summary>
    protected void LoseHitPoints(float damage, float ratio, DamageType damageType, string attackBy)
    {
        currHP -= damage * ratio;
        if (attackBy == Tags.Player)
        {
            Director.monsterGenerator.EnemyGetAttack(damage * ratio, damageType);
            Director.player.relicManager.relicFunctions.EnemyHitRelic(damageType, damage, Position);
        }
        if (ratio > 0f)
            OnGetDamage();
        myEliteManager?.OnGetHit();
    }

    protected void ShowHit(float scaledDamage, float ratio, DamageType damageType)
    {
        Defence.ShowNumber(Position, scaledDamage, damageType, ratio);
        Defence.PlayHitSound(ratio);
        if (myEliteManager != null || isBoss)
            ShowLifeBar();
        SetWhiteColor();
        (isFlashing, flashingTimer) = (true, Clock.Now);
    }

    public void ShowLifeBar() =>
        Director.gameUI.lifeBar.Call(eliteTextName == "" ? textName : eliteTextName + AffixLines.Separator + textName, currHP / totalHP, currHP);

    /// <summary>
    /// dieing is set by now, so a hit on the boss during the screen clear cannot start a second
    /// finale.
    /// </summary>
    private void BeginFinale()
    {
        TapSharp.UnlockAchievement("BossKill");
        Director.monsterGenerator.ScreenClear(playerAttack: true);
        (deadHitMode, deadHitTimer, deadHitCoinTimer, deadHitCoin) = (true, Clock.Now, Clock.Now, 0);
        OnDeadHitModeEnter();
        bossEff = ResourcesManager.GetParticleEffect("BossBoomSustain", Position, igronPoolMax: true);
        battleField?.Destroy();
    }

    /// <summary>
    /// Each hit adds 0 or 1 coin to deadHitCoin, and the sum is thrown at most once per
    /// FinaleCoinInterval, however fast the hits come.
    /// </summary>
    private void ShakeOutCoins()
    {
        deadHitCoin += Rng.Game.Range(0, 2);
        if (!Clock.IsDue(ref deadHitCoinTimer, FinaleCoinInterval))
            return;
        Coin.Create(deadHitCoin, Position, FinaleCoinForce);
        deadHitCoin = 0;
    }

    private void UpdateFinale()
    {
        if (bossEff is { InUse: true })
            bossEff.Position = Position;
        // Pinned at zero on each update, so neither healing nor the overshoot of the last blow
        // stays in the boss's hit points.
        currHP = 0f;
        if (Clock.Since(deadHitTimer) > FinaleSeconds)
        {
            // The player is named as the killer whoever struck the beating blow, so a finished
            // finale leads to PayOut.
            Dead(Tags.Player, DamageType.NONE, 1f);
        }
        else if (Clock.Since(deadHitTimer) >= FinaleClimaxAt && !lastEffChange)
        {
            bossEff?.Discard();
            bossEff = ResourcesManager.GetParticleEffect("BossBoom", Position, igronPoolMax: true);
            lastEffChange = true;
        }
    }

    /// <summary>
    /// A name containing "blood" shows no effect, only the shake and the sound, which
    /// useBloodExplow chooses separately.
    /// </summary>
    private void ShowDeath()
    {
        if (dieingEffectName == "")
            ResourcesManager.GetParticleEffect("Explode", Position, scale: dieingEffectScale, igronPoolMax: isBoss);
        else if (!dieingEffectName.Contains("blood"))
            ResourcesManager.GetEffectShow(dieingEffectName, Position, scale: dieingEffectScale);
        Director.MainCamera.ShakeForKill();
        if (useBloodExplow)
            SoundManager.RandomBloodExplow();
        else
            SoundManager.RandomExplode();
    }

    private void PayOut(DamageType damageType, float damage)
    {
        Director.scoreKeeper.AddScore(score, monsterKill: true);
        if (Director.currMode != GameMode.HARDCORE)
            DropRelic();
        Director.AddKillCount(isElite: eliteTextName != "");
        // With coinDrop 3 and currentLifeScale 5 the drop is 1.5 * 3 = 4.5, cut to 4, plus the
        // coins left over from the finale.
        Coin.Create(deadHitCoin + (int)((1f + 0.1f * Director.monsterGenerator.currentLifeScale) * coinDrop), Position, force: 0f);
        if (callDieRelic)
            Director.player.relicManager.relicFunctions.EnemyDieRelic(damageType, damage, Position);
    }

    private void DropRelic()
    {
        if (uniqueRelic != RelicType.NULL)
            RelicManager.CreateRelic(uniqueRelic, Position);
        else
            RelicManager.RandomRelicDrop(relicDropRate, Position, isBoss);
    }
}
