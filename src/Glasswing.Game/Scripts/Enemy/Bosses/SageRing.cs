/*
 * Cycles a portal through four stages. Update starts the opening and the summoning, while the ends
 * of the opening and closing animations set the stages that follow them. The pause is counted from
 * Rest, so its check stays passed for the whole of a wave.
 */
namespace Glasswing.Game;

/// <summary>The portal that <see cref="Sages"/> leaves. It summons by itself, in ever larger waves with ever shorter pauses.</summary>
public sealed class SageRing : Component
{
    private const int Closed = 0;
    private const int Opening = 1;
    private const int Summoning = 2;
    private const int Closing = 3;

    private const float SummonInterval = 2f;
    private const float PauseLostPerWave = 0.5f;

    public SkeletonAnimation spine = null!;
    public float sumCoolDown = 10f;
    public float sumCount = 10f;
    /// <summary>
    /// Lies far enough back that the first wait of ten seconds is already over.
    /// </summary>
    public float sumTimer = -100f;
    public float sumedCount;
    public float sumedTimer;
    public DefenceType currDef;
    public int stage;

    protected override void OnCreate() => spine = Object.Get<SkeletonAnimation>();

    protected override void Update()
    {
        if (Clock.Since(sumTimer) < sumCoolDown)
            return;
        if (stage == Closed)
            Open();
        else if (stage == Summoning && Clock.Since(sumedTimer) >= SummonInterval)
            Summon();
    }

    private void Open()
    {
        (currDef, stage) = (Defence.RandomDefType(), Opening);
        spine.Play(0, "portal_open", loop: false).OnComplete = () =>
        {
            spine.Play(0, "portal_open_2", loop: true);
            stage = Summoning;
        };
    }

    private void Summon()
    {
        Sages.CreateEnemy(currDef, Position);
        sumedTimer = Clock.Now;
        // The first wave has ten enemies, two seconds apart. Zeroing the timer at the end lets the
        // next wave begin without that gap.
        if (++sumedCount < sumCount)
            return;
        (sumedCount, sumedTimer, stage) = (0f, 0f, Closing);
        spine.Play(0, "portal_close", loop: false).OnComplete = Rest;
    }

    private void Rest()
    {
        spine.Play(0, "portal_fly", loop: true);
        (stage, sumTimer) = (Closed, Clock.Now);
        // Ten enemies after ten seconds become eleven after 9.5, then twelve after nine. After
        // twenty waves the pause is used up and the portal reopens at the next Update.
        sumCoolDown -= PauseLostPerWave;
        sumCount++;
    }
}
