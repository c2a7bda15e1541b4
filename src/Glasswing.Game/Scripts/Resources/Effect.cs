namespace Glasswing.Game;

/// <summary>Plays one animation of the shared effect skeleton.</summary>
public sealed class Effect : PoolObject
{
    public SkeletonAnimation spine = null!;

    /// <summary>A stable animation loops; any other plays once and then recycles the effect.</summary>
    public void SetAnimation(string name, bool stable)
    {
        if (!stable)
            spine.Play(0, name, loop: false).OnComplete = Recycle;
        else if (CurrentAnimeName() != name)
            spine.Play(0, name, loop: true);
    }

    public string CurrentAnimeName() => spine.Current(0)?.Name is { } name and not "<empty>" ? name : "";

    public override void Recycle()
    {
        spine.PlayEmpty(0, 0f);
        base.Recycle();
    }

    protected override void OnCreate() => spine = Object.Get<SkeletonAnimation>();
}
