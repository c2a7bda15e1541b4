namespace Glasswing.Game;

/// <summary>A ring that holds the hero in. Its markers glow red where the hero is near.</summary>
public sealed class BattleField : Component
{
    private const int Markers = 72;
    private const float RelocateInterval = 15f;

    private static readonly Color Far = Tint(1f);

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

    /// <summary>
    /// From a bright mint beside the hero to cool steel, in whole steps of the 0-255 scale: a wall that lights up as it comes
    /// close, in no colour that a shot wears.
    /// </summary>
    private static Color Tint(float share)
    {
        return Color.FromBytes(Step(190, 120), Step(255, 158), Step(228, 178));

        int Step(int near, int far) => (int)(near + (far - near) * share);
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
            marker.Color = distance < glowRange ? Tint(distance / glowRange) : Far;
        }

        // A teleport can leave the hero outside; the ring comes after it.
        if (Clock.Since(reLocateTimer) <= RelocateInterval)
            return;
        if (Vector2.Distance(Position, hero) > fieldRange)
            Position = hero;
        reLocateTimer = Clock.Now;
    }
}
