namespace Glasswing.Game;

/// <summary>A ring that holds the hero in. Its markers glow red where the hero is near.</summary>
public sealed class BattleField : Component
{
    private const int Markers = 72;
    private const float RelocateInterval = 15f;

    private static readonly Color Near = Color.FromBytes(224, 0, 0);
    private static readonly Color Far = Color.FromBytes(255, 192, 213);

    public EdgeCollider myCollider = null!;
    public List<SpriteRenderer> myPoints = [];
    public float fieldRange = 30f;
    public float reLocateTimer;

    public void SetRange(float range)
    {
        fieldRange = range;
        myPoints.ForEach(marker => marker.Object.Destroy());
        myPoints.Clear();

        var ring = new Vector2[Markers + 1];
        for (int i = 0; i < Markers; i++)
        {
            float angle = 360f / Markers * i;
            SceneObject marker = ResourcesManager.GetPrefab("BattleFieldObj").Instantiate(Object).Turned(angle);
            marker.Transform.LocalPosition = ring[i] = Tools.PosByAngleAndDistance(angle, range);
            myPoints.Add(marker.Get<SpriteRenderer>());
        }
        ring[Markers] = ring[0];
        myCollider.SetPoints(ring);
    }

    protected override void OnCreate()
    {
        myCollider = Object.Get<EdgeCollider>();
        SetRange(fieldRange);
    }

    protected override void Update()
    {
        Vector2 hero = Director.player.Position;
        float glowRange = fieldRange * 0.5f;
        foreach (SpriteRenderer marker in myPoints)
        {
            float distance = Vector2.Distance(marker.Position, hero);
            marker.Color = distance < glowRange ? Color.Lerp(Near, Far, distance / glowRange) : Far;
        }

        // A teleport can leave the hero outside; the ring comes after it.
        if (Clock.Since(reLocateTimer) <= RelocateInterval)
            return;
        if (Vector2.Distance(Position, hero) > fieldRange)
            Position = hero;
        reLocateTimer = Clock.Now;
    }
}
