namespace Glasswing.Game;

/// <summary>A run's score, its kill multiplier and the counts that the result screen shows.</summary>
public sealed class ScoreKeeper
{
    private const uint TopMultiplier = 10;
    private const ulong HitPenalty = 50;
    private const float SampleSeconds = 60f;

    public int getAttackTimes;
    public float gameEndTime;
    public uint comboAddTimes;
    public int relicCollect;
    public int enemyKill;
    public int eliteKill;
    public int startRelicCount;
    public ulong score;
    public uint comboTimes = 1;
    public float addtionTimer;
    public float currentAddtionTime;
    public List<int> avengeMinScore = [];
    public ulong lastCheckScore;
    public float avengeScoreCheckTimer;

    public ulong currentScore => score;

    public void Update()
    {
        if (comboTimes > 1 && Clock.Since(addtionTimer) > currentAddtionTime)
            comboTimes = 1;

        if (Clock.Since(avengeScoreCheckTimer) > SampleSeconds)
        {
            SampleScore();
            lastCheckScore = score;
            avengeScoreCheckTimer = Clock.Now;
        }
    }

    /// <summary>Each kill in a chain raises the multiplier and shortens the time allowed for the next.</summary>
    public void AddScore(uint add, bool monsterKill)
    {
        if (Director.player.Holds(RelicType.VOID))
            return;
        if (monsterKill)
        {
            add *= comboTimes;
            comboTimes = Math.Min(comboTimes + 1, TopMultiplier);
            addtionTimer = Clock.Now;
            currentAddtionTime = 6f - 0.5f * comboTimes;
        }
        score += add;
    }

    public void GetAttackMinus()
    {
        if (Director.player.Holds(RelicType.VOID))
            return;
        score -= Math.Min(score, HitPenalty);
        getAttackTimes++;
    }

    /// <summary>The most that any one minute has scored, the unfinished one included.</summary>
    public int GetHiestAvengeScore()
    {
        SampleScore();
        avengeMinScore.Sort();
        return avengeMinScore[^1];
    }

    private void SampleScore() => avengeMinScore.Add((int)(score - lastCheckScore));
}
