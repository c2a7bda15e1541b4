namespace Glasswing.Game;

/// <summary>
/// Paces a run. Groups come faster as the field empties, in waves that follow the horror level, and they adapt: quick kills make
/// them tougher, and a favoured weapon makes them resist it. The bosses' turns are in the file beside this one.
/// </summary>
public sealed partial class MonsterGenerator
{
    private const float LeastHorror = 15f;
    private const float MostHorror = 100f;

    /// <summary>From this run time on, every death makes the enemies tougher.</summary>
    private const float EndgameSeconds = 1200f;

    private const float SpawnReach = 50f;
    private const float GoldenAngle = 137.5f;
    private const float SwarmSpacing = 0.1f;
    private const int KillsPerTier = 100;
    private const int HitsPerSample = 20;
    private const int DeathsPerSample = 5;

    public static bool Enemy_AI_Disable;

    public float horrorLevel;
    public float lastHorrorChangeTime;
    public bool horrorDown;
    public float swapCoolDown = 1f;
    public float currentSwapCoolDown;
    public float lastSwapTime;
    public int enemyCount;
    public int enemyLimit = 50;
    public int enemyKillCount;
    public float enemyExpectLifeTime = 5f;
    public List<float> enemyLifeTime = [];
    public DefenceType currentDefenceType;
    public List<DamageType> damageTypeCount = [];

    /// <summary>Every live enemy but the bosses.</summary>
    public List<Enemy> allEnemys = [];

    public float currentLifeScale = 0.8f;

    public MonsterGenerator() => ResetBossSwapTime();

    public void Update()
    {
        if (Enemy_AI_Disable)
            return;
        float t = Director.RunTime;
        float crowding = enemyCount / 20f;
        swapCoolDown = crowding * crowding * (t < 60f ? 1f + 0.02f * t : 1f) * MathF.Pow(0.5f, (int)(t / 300f));
        UpdateHorror();

        float untilBoss = bossSwapTime - Clock.Now;
        if (untilBoss > CalmBeforeBoss || -untilBoss > bossCrazy)
            SpawnWhenDue();
        else if (untilBoss <= 0f && !isBossFighting)
            StartBossFight();
        EndBossFightWhenWon();
        enemyExpectLifeTime = 5f + 0.01f * t;
    }

    /// <summary>Spawns one group, or one elite, off screen.</summary>
    public void RandomSingleEnemy(bool isElite, DefenceType defenceType)
    {
        if (enemyCount >= enemyLimit)
            return;
        Vector2 point = MathEnemySwapPos(new Vector2(1.5f));
        List<EliteType> affixes = DrawAffixes(isElite ? Rng.Game.Range(1, 5) : 0);
        int count = isElite ? 1 : Rng.Game.Range(5, 11);
        OrdinaryKind kind = RollTier(ref count);
        for (int i = 0; i < count; i++)
            CreateEnemy(kind.Make(defenceType), point + PlaceInSwarm(i), affixes);

        if (Director.currMode == GameMode.ASTEROID)
            ThrowAsteroids(point, defenceType);
    }

    public void CreateEnemy(Enemy enemy, Vector2 pos, IReadOnlyList<EliteType>? elite = null)
    {
        allEnemys.Add(enemy);
        enemyCount++;
        Embody(enemy, ResourcesManager.enemyPool.Take<EnemyScript>(), pos, currentLifeScale, elite ?? []);
    }

    /// <summary>Marks the place first; the enemy arrives when the mark has played out.</summary>
    public void TeleportEnemy(Enemy enemy, Vector2 pos, IReadOnlyList<EliteType>? elite = null) =>
        ResourcesManager.GetParticleEffect("EnemyTransfer2", pos, igronPoolMax: true)!.onComplete =
            () => CreateEnemy(enemy, pos, elite);

    public void ScreenClear(bool playerAttack)
    {
        while (allEnemys.Count > 0)
        {
            Enemy enemy = allEnemys[^1];
            enemy.currHP = 0f;
            enemy.GetAttack(1f, DamageType.NONE, playerAttack ? Tags.Player : Tags.Enemy);
            allEnemys.Remove(enemy);
        }
        // The boss's own death is still to be counted off.
        enemyCount = 1;
    }

    /// <summary>A point near the hero, but neither on screen nor on top of it.</summary>
    public Vector2 MathEnemySwapPos(Vector2 enemySize)
    {
        Vector2 hero = Director.player.Position;
        Vector2 point = hero;
        for (int tries = 0; tries < 100; tries++)
        {
            point = hero + new Vector2(Rng.Game.Range(-SpawnReach, SpawnReach), Rng.Game.Range(-SpawnReach, SpawnReach));
            Rect footprint = Rect.Around(point, new Vector2(0.5f));
            if (!Director.MainCamera.IsInScreen(footprint) && !footprint.Overlaps(Rect.Around(hero, new Vector2(10f))))
                break;
        }
        return point;
    }

    public void AddHorror(float add)
    {
        if (!horrorDown)
            horrorLevel += add;
    }

    /// <summary>When more than half of the hero's latest hits are of one type, new enemies wear the defence that resists it.</summary>
    public void EnemyGetAttack(float damageNum, DamageType damageType)
    {
        damageTypeCount.Add(damageType);
        if (damageTypeCount.Count < HitsPerSample)
            return;
        currentDefenceType = IsFavoured(DamageType.ARC) ? DefenceType.SHIELD
            : IsFavoured(DamageType.LASER) ? DefenceType.NANO
            : IsFavoured(DamageType.BULLET) ? DefenceType.ARMOR
            : DefenceType.NULL;
        damageTypeCount.Clear();

        bool IsFavoured(DamageType type) => damageTypeCount.Count(hit => hit == type) > HitsPerSample / 2;
    }

    public void RemoveEnemy(Enemy enemy, float lifeTime, float toPlayerDistance)
    {
        Director.gameUI.monsterTracker.UnTrack(enemy.script.Object);
        allEnemys.Remove(enemy);
        // Now, and not when the object is next seen hidden: its pool may hand it out again before that.
        Boss.Remove(enemy.script.Object);
        enemyCount--;
        enemyKillCount++;
        if (toPlayerDistance < 5f)
            AddHorror(1f);
        if (Director.RunTime > EndgameSeconds)
            currentLifeScale += 0.05f;
        ToughenWhenDyingYoung(lifeTime);
    }

    private static void Embody(Enemy enemy, EnemyScript body, Vector2 pos, float hpScale, IReadOnlyList<EliteType> affixes)
    {
        body.SetAI(enemy);
        body.Position = pos;
        enemy.SetUp(hpScale, affixes);
        Director.gameUI.monsterTracker.Track(body.Object, enemy.isBoss || affixes.Count > 0 ? "ELITE" : "NORMAL");
    }

    /// <summary>Bodies on exactly one spot are pushed apart into a single file; a little off it, they open into a swarm.</summary>
    private static Vector2 PlaceInSwarm(int member) => Angles.ToVector(member * GoldenAngle) * (MathF.Sqrt(member) * SwarmSpacing);

    /// <summary>Distinct affixes, of which about three in ten are bullet patterns or turrets.</summary>
    private static List<EliteType> DrawAffixes(int count)
    {
        var affixes = new List<EliteType>();
        while (affixes.Count < count)
        {
            var affix = (EliteType)(Rng.Game.Value < 0.3f
                ? Rng.Game.Range((int)EliteType.DANMAKU_I, (int)EliteType.TURRET_XII + 1)
                : Rng.Game.Range((int)EliteType.SPLITE, (int)EliteType.DANMAKU_I));
            if (!affixes.Contains(affix))
                affixes.Add(affix);
        }
        return affixes;
    }

    private void UpdateHorror()
    {
        if (Clock.Since(lastHorrorChangeTime) >= (horrorDown ? 1f : 3f))
        {
            horrorLevel += horrorDown ? -5f : 1f;
            lastHorrorChangeTime = Clock.Now;
        }
        if (horrorDown ? horrorLevel <= LeastHorror : horrorLevel >= MostHorror)
            (horrorLevel, horrorDown) = (horrorDown ? LeastHorror : MostHorror, !horrorDown);
        if (Director.RunTime > EndgameSeconds)
            horrorLevel = MostHorror;
    }

    private void SpawnWhenDue()
    {
        (float intervalFactor, int musicLevel, float elitePercent) =
            horrorDown || horrorLevel <= 20f ? (2f, 0, 0f)
            : horrorLevel <= 50f ? (1f, 1, 5f)
            : (0.5f, 2, 20f);
        currentSwapCoolDown = swapCoolDown * intervalFactor;
        SoundManager.SetBattleBGM(musicLevel);
        if (Clock.Since(lastSwapTime) < currentSwapCoolDown)
            return;

        DefenceType defence = currentDefenceType != DefenceType.NULL ? currentDefenceType : (DefenceType)Rng.Game.Range(0, 4);
        RandomSingleEnemy(isElite: Rng.Game.Range(1f, 100f) <= elitePercent, defence);
        lastSwapTime = Clock.Now;
    }

    /// <summary>
    /// Rolls a family and one of its kinds, each by its odds, until the kills allow the kind. Every roll of any but a family's
    /// first kind halves the group.
    /// </summary>
    private OrdinaryKind RollTier(ref int count)
    {
        while (true)
        {
            OrdinaryKind[] family = Draw(Bestiary.Families, family => family.Family.Odds).Kinds;
            OrdinaryKind kind = Draw(family, kind => kind.Odds);
            if (kind != family[0])
                count /= 2;
            if (kind.Tier <= enemyKillCount / KillsPerTier)
                return kind;
        }
    }

    /// <summary>Walks the odds until a roll over their sum falls within one; the last takes whatever is left over.</summary>
    private static T Draw<T>(IReadOnlyList<T> choices, Func<T, float> odds)
    {
        float roll = Rng.Game.Range(0f, choices.Sum(odds));
        float reached = 0f;
        for (int i = 0; i < choices.Count - 1; i++)
        {
            if (roll < (reached += odds(choices[i])))
                return choices[i];
        }
        return choices[^1];
    }

    private void ThrowAsteroids(Vector2 point, DefenceType defence)
    {
        for (int left = Rng.Game.Range(1, 6); left > 0; left--)
        {
            Vector2 start = point + Rng.Game.InsideUnitCircle() * 0.5f;
            Asteroid.Create(start, (Director.player.Position - start).Unit(), "", defence, currentLifeScale);
        }
    }

    private void ToughenWhenDyingYoung(float lifeTime)
    {
        enemyLifeTime.Add(lifeTime);
        if (enemyLifeTime.Count < DeathsPerSample)
            return;
        enemyLifeTime.Sort();
        if (enemyLifeTime[1..^1].Average() < enemyExpectLifeTime)
            currentLifeScale += 0.1f;
        enemyLifeTime.Clear();
    }
}
