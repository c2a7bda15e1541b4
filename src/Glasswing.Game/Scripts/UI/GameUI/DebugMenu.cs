/*
 * Rewrites its text in each Update from rates it measures itself and from figures read straight
 * off the spawner and the bullet pool. FixedUpdate and CountFrame add to separate counters; when
 * enough frames are counted, CountFrame turns both into rates and clears them together, so both
 * cover the same window.
 */
namespace Glasswing.Game;

/// <summary>The developer's overlay: frame rates, the bullet pool and the spawner's pacing.</summary>
public sealed class DebugMenu : Component
{
    /// <summary>
    /// The window is counted in frames, not seconds: at 60 frames a second the rates change every
    /// half second, at 15 every two seconds. Until the first window fills they read 0.
    /// </summary>
    private const int SampleFrames = 30;

    public Text textComp = null!;
    public int updateRate;
    public int updateFrameCount;
    public float updateTimeCost;
    public int fixedUpdateRate;
    public int fixedUpdateFrameCount;
    public float fixedUpdateTimeCost;

    protected override void Start() => textComp = Object.Get<Text>("Panel/Text");

    protected override void FixedUpdate()
    {
        fixedUpdateFrameCount++;
        fixedUpdateTimeCost += Clock.Step;
    }

    protected override void Update()
    {
        // While the clock stands still there is nothing to measure, and the last rates stay.
        if (Clock.Delta > 0f)
            CountFrame();
        MonsterGenerator spawner = Director.monsterGenerator;
        PoolManager bullets = ResourcesManager.bulletPool;
        textComp.Value = $"""
            画面帧率：{updateRate}
            逻辑帧率：{fixedUpdateRate}
            子弹池：{bullets.activeCount}/{bullets.poolCount}
            -----------------------------
            惊恐值：{spawner.horrorLevel}
            当前刷新冷却：{spawner.currentSwapCoolDown}
            基础刷新冷却：{spawner.swapCoolDown}
            当前游戏运行时间：{Director.RunTime}
            当前存在敌人：{spawner.enemyCount}
            """;
    }

    private void CountFrame()
    {
        updateTimeCost += Clock.Delta;
        if (++updateFrameCount < SampleFrames)
            return;
        // Frames over their summed time give the mean rate: 30 frames in 0.5 seconds show 60.
        updateRate = (int)MathF.Round(updateFrameCount / updateTimeCost);
        fixedUpdateRate = (int)MathF.Round(fixedUpdateFrameCount / fixedUpdateTimeCost);
        (updateFrameCount, updateTimeCost, fixedUpdateFrameCount, fixedUpdateTimeCost) = (0, 0f, 0, 0f);
    }
}
