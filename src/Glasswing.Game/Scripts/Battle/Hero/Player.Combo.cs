namespace Glasswing.Game;

// The combo is the hero's life: landed hits raise it, hits taken cut it, and a hit that leaves none ends the run.
public sealed partial class Player
{
    public const int ComboLimitStep = 50;

    private const int TopComboLimit = 500;
    private const float DamagePowStep = 0.2f;
    private const float RelicReviveGraceSeconds = 0.5f;

    /// <summary>An ad revive puts the hero back where it fell, in the swarm: time enough to fly clear of it.</summary>
    private const float AdReviveGraceSeconds = 3f;

    private const float SubstituteInterval = 5f;

    public int combo;
    public int comboLimit = 200;
    public int realComboLimit = 200;
    public float comboClearTime = 5f;
    public bool cleanCombo = true;
    public float overflowClearTime = 1f;

    /// <summary>A stamp for each point gained at or above the limit; each takes its point back when it expires.</summary>
    public List<float> overflowTimeStamp = [];

    public float lastHitTimer;
    public bool noCombo;
    public float noComboTimer;
    public bool shielding;
    public SceneObject? shieldEff;
    public bool isDead;
    public float substititeTimer;
    /// <summary>The game clock at the last revive, from which nothing hurts the hero for <see cref="reviveGrace"/> seconds.</summary>
    public float reviveTimer;

    public float reviveGrace;

    /// <summary>What shows the grace on the hero, made at the first revive.</summary>
    public ReviveWard? reviveWard;
    public float reedSoundTimer;
    public bool watchAdRevived;

    public void AddCombo(float damageRatio)
    {
        if (!noCombo && damageRatio != 0f)
            GainCombo(damageRatio > 1f && Holds(RelicType.DOUBLEHIT) ? 2 : 1);
        lastHitTimer = Clock.Now;
        MaybeSpeak("ReedKill", quietSeconds: 20f, oneIn: 100);
    }

    /// <summary>Trades a full combo for a higher limit or, at the top limit, for cool weapons and more damage.</summary>
    public void UpgradeCombo()
    {
        if (combo < comboLimit)
            return;
        if (realComboLimit < TopComboLimit)
        {
            comboLimit += ComboLimitStep;
            realComboLimit += ComboLimitStep;
        }
        else
        {
            Array.ForEach(weapon, carried => carried?.ClearHeat());
            damagePow += DamagePowStep;
        }
        combo = 0;
        overflowTimeStamp.Clear();
        relicManager.ShowActiveRelic();
        SoundManager.PlaySound("ComboUpgrade");
        if (Director.currMode == GameMode.HARDCORE)
            RelicManager.RandomRelicDrop(1f, Position + new Vector2(0f, 5f), isBoss: true);
    }

    public void ActiveShield()
    {
        shielding = true;
        shieldEff ??= ResourcesManager.GetPrefab("Shield").Instantiate(Object);
        shieldEff.Transform.LocalPosition = new Vector2(0f, 0.3f);
        shieldEff.Active = true;
    }

    public DefenceType GetDefenceType() => DefenceType.NULL;

    /// <summary>Every hit is the same to the hero, whatever its damage.</summary>
    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        bool untouchable = Clock.TimeScale == 0f || dushMode || Clock.Since(reviveTimer) < reviveGrace;
        if (untouchable || ShieldAbsorbs() || SubstituteEscapes())
            return false;

        bool mortal = !Holds(RelicType.VOID);
        if (mortal)
            combo = (int)(combo * Math.Max(0.8 - 0.0006 * Director.RunTime, 0.03));
        Director.monsterGenerator.AddHorror(10f);
        Director.gameUI.GetingHit();
        noCombo = true;
        noComboTimer = Clock.Now;
        Director.scoreKeeper.GetAttackMinus();
        MaybeSpeak("ReedGetHit", quietSeconds: 10f, oneIn: 20);

        if (!mortal || combo > 0)
            return false;
        if (Holds(RelicType.REVIVE))
            ReviveByRelic();
        else if (!watchAdRevived)
            OfferAdRevive();
        else
            CallDeath();
        return isDead;
    }

    public void CallDeath()
    {
        isDead = true;
        SoundManager.PlaySound("PlayerDie");
        ResourcesManager.GetPrefab("PlayerDeath").Instantiate(Position);
        Director.CurrentDirector.CallEndGame();
        if (Heroes.HasVoice)
            SoundManager.RandomSound("ReedDead", 3);
    }

    /// <summary>Each point above the limit is stamped, so that it lasts a second; a hit that adds nothing takes nothing back.</summary>
    private void GainCombo(int points)
    {
        for (int point = 0; point < points; point++)
        {
            if (combo >= comboLimit)
                overflowTimeStamp.Add(Clock.Now);
            combo++;
        }
        Director.scoreKeeper.comboAddTimes += (uint)points;
        relicManager.AddCombo();
        currentWeapon.AddRelicCombo();
    }

    private void KeepUpCombo()
    {
        if (Clock.Since(noComboTimer) > 2f * MathF.Pow(0.8f, PickCount(RelicType.REACTION)))
            noCombo = false;
        if (!cleanCombo)
            return;

        int expired = 0;
        while (expired < overflowTimeStamp.Count && Clock.Since(overflowTimeStamp[expired]) > overflowClearTime)
            expired++;
        overflowTimeStamp.RemoveRange(0, expired);
        combo -= expired;

        if (Clock.Since(lastHitTimer) > comboClearTime)
            combo = 0;
        MendNegativeCombo();
    }

    private void MendNegativeCombo()
    {
        if (combo < 0)
            combo = overflowTimeStamp.Count;
    }

    private bool ShieldAbsorbs()
    {
        if (!shielding)
            return false;
        shielding = false;
        shieldEff!.Active = false;
        return true;
    }

    private bool SubstituteEscapes()
    {
        int held = PickCount(RelicType.SUBSTITUTE);
        if (held == 0 || Clock.Since(substititeTimer) <= SubstituteInterval)
            return false;
        substititeTimer = Clock.Now;
        if (combo >= Math.Max(11 - held, 2))
            return false;
        Teleport(0f, 50f);
        return true;
    }

    private void Revive(float grace)
    {
        combo = realComboLimit / 2;
        lastHitTimer = reviveTimer = Clock.Now;
        reviveGrace = grace;
        ResourcesManager.GetParticleEffect("Revive", Position, igronPoolMax: true);
        reviveWard ??= ResourcesManager.GetPrefab("ReviveWard").Instantiate(Object).Get<ReviveWard>();
        reviveWard.Show(grace);
    }

    private void ReviveByRelic()
    {
        Revive(RelicReviveGraceSeconds);
        relicManager.DropPassiveRelic(RelicType.REVIVE);
        if (!Holds(RelicType.DEATHWISH))
            return;
        relicManager.CurrentActiveForceTrigger();
        currentWeapon.ForceTrigger();
    }

    /// <summary>Whether or not an ad is watched to its end, the run stays paused until the player resumes it.</summary>
    private void OfferAdRevive()
    {
        watchAdRevived = true;
        Director.PauseGame();
        QGUIMessageBox.Create(Language.label["watchAdForRevive"], () => TapAd.ShowForReward(() => Revive(AdReviveGraceSeconds)), Refuse);

        void Refuse()
        {
            Director.UnPauseGame();
            CallDeath();
        }
    }

    private void MaybeSpeak(string line, float quietSeconds, int oneIn)
    {
        if (!Heroes.HasVoice || Clock.Since(reedSoundTimer) <= quietSeconds || Rng.Game.Range(0, oneIn) != 0)
            return;
        SoundManager.RandomSound(line, 3);
        reedSoundTimer = Clock.Now;
    }
}
