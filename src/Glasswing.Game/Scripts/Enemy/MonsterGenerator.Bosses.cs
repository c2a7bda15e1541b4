namespace Glasswing.Game;

public sealed partial class MonsterGenerator
{
    /// <summary>Seconds before a boss is due in which no group comes.</summary>
    private const float CalmBeforeBoss = 3f;

    private const float BossRushDelay = 5f;
    private const int ChampionAffixes = 8;
    private const int BossMusicLevel = 3;

    public float bossSwapTime;
    public float baseBossSwapTime = 100f;
    public bool isBossFighting;
    public List<SceneObject> Boss = [];
    public int bossCount;

    /// <summary>Seconds that a fight may last before the groups come back and join it.</summary>
    public float bossCrazy = 300f;

    public void ResetBossSwapTime()
    {
        if (Director.currMode == GameMode.BOSSRUSH)
        {
            bossSwapTime = Clock.Now + BossRushDelay;
            return;
        }
        bossSwapTime = Clock.Now + baseBossSwapTime + Rng.Game.Range(0f, 10f);
        baseBossSwapTime = MathF.Max(baseBossSwapTime - 10f, 50f);
    }

    /// <summary>Brings in a named boss, on the template of its own name.</summary>
    public void BringBoss(Enemy boss)
    {
        Vector2 point = MathEnemySwapPos(boss.size);
        EnemyScript body = ResourcesManager.GetPrefab(Bestiary.Boss(boss.typeName).Template).Instantiate(point).Get<EnemyScript>();
        Embody(boss, body, point, 1f + 0.2f * currentLifeScale, []);
        Announce(boss);
    }

    private void StartBossFight()
    {
        // An entrance must not begin behind the pause screen or a tutorial step.
        if (Clock.TimeScale == 0f)
            return;
        // The champion opens each round, and the named bosses follow it, a turn each. A turn with several draws one of them.
        int turn = bossCount % (Bestiary.Rotation.Count + 1);
        if (turn == 0)
            BringChampion();
        else
            BringBoss(Tools.ArrayRandom(Bestiary.Rotation[turn - 1])!.Make());
    }

    /// <summary>An ordinary kind, made a boss by sheer weight of affixes.</summary>
    private void BringChampion()
    {
        Vector2 point = MathEnemySwapPos(new Vector2(3f));
        List<EliteType> affixes = DrawAffixes(ChampionAffixes);
        Enemy champion = OrdinaryEnemy.OfRandomKind(currentDefenceType);
        champion.isBoss = true;
        Embody(champion, ResourcesManager.enemyPool.Take<EnemyScript>(), point, currentLifeScale, affixes);
        Announce(champion);
    }

    private void Announce(Enemy boss)
    {
        Boss.Add(boss.script.Object);
        Director.bossShow.Call(boss);
        isBossFighting = true;
        SoundManager.PlaySound("Alert");
        SoundManager.SetBattleBGM(BossMusicLevel);
        Director.gameUI.CallBossFight();
    }

    private void EndBossFightWhenWon()
    {
        Boss.RemoveAll(static boss => !boss.ActiveInScene);
        if (!isBossFighting || Boss.Count > 0 || Director.isEndingGame)
            return;
        isBossFighting = false;
        bossCount++;
        bossCrazy = MathF.Max(bossCrazy - 20f, 60f);
        ResetBossSwapTime();
        SoundManager.ReswapBattleBGM();
        if (Heroes.HasVoice)
            SoundManager.RandomSound("ReedBossKill", 2);
        if (Director.currMode == GameMode.HARDCORE && Director.mainBattleField is { fieldRange: > 0f } arena)
            arena.SetRange(arena.fieldRange - 10f);
    }
}
