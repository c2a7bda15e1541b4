namespace Glasswing.Game;

/// <summary>A pooled particle effect, which goes back to its pool by itself once it has finished.</summary>
public sealed class ParticleEffect : PoolObject
{
    public ParticleEmitter myParticle = null!;
    public List<TrailRenderer> myTrails = [];
    public bool isDiscarded;
    public ParticleEmitter[] mainModules = [];
    public bool[] defaultLoop = [];
    public Action? onComplete;

    /// <summary>Starts an effect that rides on <paramref name="carrier"/>; nothing when its pool is at its maximum.</summary>
    public static ParticleEffect? Attach(string effectName, SceneObject carrier, bool igronPoolMax = true, Vector2 offset = default)
    {
        ParticleEffect? effect = ResourcesManager.GetParticleEffect(effectName, offset, igronPoolMax: igronPoolMax);
        effect?.Object.SetParent(carrier);
        effect?.ClearTrail();
        return effect;
    }

    public void StopLoop()
    {
        foreach (ParticleEmitter emitter in mainModules)
            emitter.Loop = false;
    }

    public void ClearTrail()
    {
        foreach (TrailRenderer trail in myTrails)
            trail.Clear();
    }

    /// <summary>Lets go of the effect: it stays where it is and fades out on its own.</summary>
    public void Discard()
    {
        if (!Object.Active)
            return;
        StopLoop();
        Object.Detach();
        isDiscarded = true;
    }

    public override void Recycle()
    {
        (Action? completed, onComplete) = (onComplete, null);
        Log.Guard(completed);
        isDiscarded = false;
        myParticle.Stop();
        ClearTrail();
        base.Recycle();
    }

    protected override void OnCreate()
    {
        myParticle = Object.TryGet<ParticleEmitter>() ?? throw new InvalidOperationException("粒子特效物体root没有粒子组件");
        mainModules = [.. Object.AllInTree<ParticleEmitter>()];
        defaultLoop = Array.ConvertAll(mainModules, emitter => emitter.Loop);
        myTrails = [.. Object.AllInTree<TrailRenderer>()];
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < mainModules.Length; i++)
            mainModules[i].Loop = defaultLoop[i];
        myParticle.Play();
        ClearTrail();
    }

    protected override void Update()
    {
        if (myParticle.IsStopped && !(isDiscarded && myTrails.Exists(static trail => trail.PointCount > 0)))
            Recycle();
    }
}
