namespace Glasswing.Game;

/// <summary>
/// The stats and mind of one enemy, from a worm to a boss. A kind's constructor sets its stats; it is then linked to an
/// <see cref="EnemyScript"/> and set up. Taking hits and dying are in the file beside this one.
/// </summary>
public abstract partial class Enemy
{
    public const float FlashSeconds = 0.06f;

    /// <summary>An ordinary enemy left this far behind is brought back to just off screen.</summary>
    private const float StrayDistance = 50f;

    private const float HitPointsPerAffix = 50f;

    public SkeletonAnimation spine = null!;
    public DefenceType defenceType;
    public float createTime;
    public SceneObject target = Director.player.Object;
    public Collider myCollider = null!;
    public EnemyScript script = null!;

    /// <summary>Effects that ride on the enemy, let go at its death.</summary>
    public List<ParticleEffect> myEff = [];

    public EnemyGroup? myGroup;
    public bool isGroupLeader;
    public float currHP;
    public float baseHP;
    public float totalHP;

    /// <summary>The class name, which is also the key of the skeleton, the corpse pieces and the label.</summary>
    public string typeName;

    public string textName;
    public string eliteTextName = "";
    public float attack;

    /// <summary>Units a second.</summary>
    public float speed;

    public EliteManager? myEliteManager;
    public Rect colliderSize;
    public Vector2 size;

    /// <summary>Its touch hurts other enemies too.</summary>
    public bool teamDamage;

    public float searchRange;
    public bool isFlashing;
    public float flashingTimer;
    public bool isBoss;

    /// <summary>A boss's arena.</summary>
    public SceneObject? battleField;

    protected Enemy()
    {
        typeName = GetType().Name;
        textName = Language.label[typeName];
    }

    public Vector2 Position
    {
        get => script.Position;
        set => script.Position = value;
    }

    public Vector2 TargetPosition => target.Transform.Position;

    /// <summary>Dead, and no longer the owner of its scene object.</summary>
    public bool IsGone => script.myAI != this;

    /// <summary>One decision, each physics step.</summary>
    public virtual void AI_Update() { }

    public virtual void OnDead(string killedBy) { }

    public virtual void OnDamageTarget() { }

    public virtual void OnDamageFriend() { }

    public virtual void OnDeadHitModeEnter() { }

    public virtual void OnGetDamage() { }

    public virtual void SetWhiteColor() { }

    public virtual void UnSetColor() { }

    public virtual void ChangeDefenceType(DefenceType changeTo) => defenceType = changeTo;

    public virtual void SetUp(float hpScale, IReadOnlyList<EliteType> elites) => EnemyBaseSetUp(hpScale, elites);

    public virtual void Repos() => Position = Director.monsterGenerator.MathEnemySwapPos(size);

    public virtual void OnCollisionEnter2D(Collision col)
    {
        SceneObject other = col.Object;
        bool isFriend = other.Tag == Tags.Enemy;
        if (deadHitMode || (isFriend && !teamDamage) || DestroibleManager.GetComp(other) is not { } victim)
            return;
        myEliteManager?.OnHit();
        SoundManager.PlaySound("MeleeAttack");
        victim.GetAttack(attack, DamageType.MELEE, Tags.Enemy);
        if (other == target)
            OnDamageTarget();
        else if (isFriend)
            OnDamageFriend();
    }

    public void ForceUpdate() => AI_Update();

    public DefenceType GetDefenceType() => defenceType;

    /// <summary>Gives back a share of the full hit points.</summary>
    public void Heal(float share) => currHP = MathF.Min(currHP + share * totalHP, totalHP);

    /// <summary>Nothing is born invincible.</summary>
    public void SetStartDefence(DefenceType t) => defenceType = t == DefenceType.INVINCIBLE ? DefenceType.NULL : t;

    public void EnemyBaseSetUp(float hpScale, IReadOnlyList<EliteType> elites)
    {
        currHP = totalHP = hpScale * (elites.Count > 0 ? HitPointsPerAffix * elites.Count : baseHP);
        createTime = Clock.Now;
        float sizeScale = elites.Count > 0 ? BecomeElite(elites) : 1f;
        eliteTextName = script.SetElite(elites, sizeScale, textName, withPlate: !isBoss);
        dieingEffectScale *= sizeScale;
        if (isBoss)
            battleField = ResourcesManager.GetPrefab("BattleField").Instantiate(TargetPosition);
        myEliteManager?.SetUp();
    }

    public void Update()
    {
        if (isFlashing && Clock.Since(flashingTimer) > FlashSeconds)
        {
            isFlashing = false;
            UnSetColor();
        }
        if (deadHitMode)
        {
            UpdateFinale();
            return;
        }
        if (isGroupLeader)
            myGroup?.Update();
        myEliteManager?.Update();
        if (!isBoss && !IsGone && Clock.TimeScale > 0f && Vector2.Distance(Position, TargetPosition) > StrayDistance)
            Repos();
    }

    public void FixedUpdate()
    {
        if (dieing)
            return;
        if (myGroup == null)
            AI_Update();
        if (!dieing)
            myEliteManager?.FixedUpdate();
    }

    /// <returns>How many times larger the elite is than its kind.</returns>
    private float BecomeElite(IReadOnlyList<EliteType> elites)
    {
        int affixes = elites.Count;
        myEliteManager = new EliteManager(this, [.. elites]);
        speed *= MathF.Pow(0.95f, affixes);
        coinDrop += affixes;
        score <<= affixes;
        relicDropRate += 0.05f * affixes;
        if (elites.Contains(EliteType.STRONG))
            myEff.Add(ParticleEffect.Attach("STRONG", script.Object)!);
        return 1.5f + 0.2f * affixes;
    }
}
