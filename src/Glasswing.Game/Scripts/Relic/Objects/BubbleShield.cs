/*
 * Counts hits on a shield and removes it when they run out or lifeTime has passed, whichever comes
 * first. Both ways end in Replace, which takes it out of shieldList and DestroibleManager before
 * destroying it.
 */
namespace Glasswing.Game;

/// <summary>A dome that stands still and soaks up hits, fewer the later in the run it is raised.</summary>
public sealed class BubbleShield : Component, IDestroible
{
    /// <summary>The live shields, oldest first.</summary>
    public static readonly List<BubbleShield> shieldList = [];

    public float startTime;
    public int hitPoint;
    public int totalHitPoint;
    public float lifeTime = 10f;
    public Text hpShow = null!;

    public void Replace()
    {
        shieldList.Remove(this);
        DestroibleManager.Remove(Object);
        Object.Destroy();
    }

    /// <summary>
    /// The size of the damage is ignored: each call costs one point. The result is true when that
    /// hit breaks the shield.
    /// </summary>
    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        hitPoint--;
        ShowHitPoints();
        if (hitPoint <= 0)
            Replace();
        return hitPoint <= 0;
    }

    public DefenceType GetDefenceType() => DefenceType.INVINCIBLE;

    protected override void OnCreate()
    {
        shieldList.Add(this);
        startTime = Clock.Now;
        hpShow = Object.Get<Text>("Canvas/Text");
        // A run time of 120 gives 380 points, and from 490 on it stays at 10. The floor also keeps
        // the divisor in ShowHitPoints above zero.
        hitPoint = totalHitPoint = Math.Max(500 - (int)Director.RunTime, 10);
        ShowHitPoints();
    }

    protected override void OnDestroy() => shieldList.Remove(this);

    protected override void Update()
    {
        if (Clock.Since(startTime) >= lifeTime)
            Replace();
    }

    private void ShowHitPoints() => hpShow.Value = $"{MathF.Round(100f * hitPoint / totalHitPoint)}%";
}
