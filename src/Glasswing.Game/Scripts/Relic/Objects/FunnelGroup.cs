/*
 * Keeps pooled funnels on a ring that follows the hero, and fires them together. A new group
 * registers itself in Director.player.funnels; when RemoveFunnel takes the last funnel, it clears
 * that reference and destroys the group. Update advances currBaseRote, from which MathPos places
 * the funnels.
 */
namespace Glasswing.Game;

/// <summary>The slowly turning ring of funnels. It exists for as long as it has any.</summary>
public sealed class FunnelGroup : Component
{
    private const int MostFunnels = 9;
    private const float Radius = 2.5f;
    private const float DegreesPerSecond = 15f;
    private const float VolleyInterval = 0.2f;

    public List<Funnel> funnels = [];
    public float currBaseRote;
    public float shootTimer;

    /// <summary>
    /// Returns false when the ring is full, without taking anything from the pool.
    /// </summary>
    public bool AddFunnel()
    {
        if (funnels.Count >= MostFunnels)
            return false;
        Funnel funnel = ResourcesManager.funnelPool.Take<Funnel>();
        funnel.Object.SetParent(Object);
        funnel.group = this;
        funnels.Add(funnel);
        MathPos();
        return true;
    }

    public void RemoveFunnel(Funnel funnel)
    {
        // The remaining funnels close the gap at the next MathPos, which Update calls.
        funnels.Remove(funnel);
        if (funnels.Count > 0)
            return;
        Director.player.funnels = null;
        Object.Destroy();
    }

    /// <summary>
    /// Calls within 0.2 seconds of the last volley do nothing, so it may be called more often than
    /// it fires.
    /// </summary>
    public void Shoot()
    {
        if (!Clock.HasPassed(shootTimer, VolleyInterval))
            return;
        funnels.ForEach(funnel => funnel.Shoot());
        shootTimer = Clock.Now;
    }

    public void MathPos()
    {
        for (int i = 0; i < funnels.Count; i++)
        {
            // The step is a whole number of degrees: 4 funnels stand 90 apart, while 7 stand 51
            // apart with a last gap of 54.
            float angle = currBaseRote + i * (360 / funnels.Count);
            funnels[i].Transform.LocalPosition = Tools.PosByAngleAndDistance(angle, Radius);
            funnels[i].Transform.LocalAngle = angle;
        }
    }

    protected override void OnCreate()
    {
        Director.player.funnels = this;
        Position = Director.player.Position;
    }

    protected override void Update()
    {
        Position = Director.player.Position;
        currBaseRote = Tools.AnglePositive(currBaseRote + DegreesPerSecond * Clock.Delta);
        MathPos();
    }
}
