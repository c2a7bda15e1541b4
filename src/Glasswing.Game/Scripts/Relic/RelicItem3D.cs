/*
 * Runs a relic card from its drop to its pickup or expiry. RelicManager instantiates it and calls
 * SetUp at once, which gives it a picture, a heading and the start of its life. Update then
 * advances the flip angle, drifts the card and removes it after 100 seconds. ShowFlip turns the
 * angle into the visible side, its tilt and the rim mesh.
 */
namespace Glasswing.Game;

/// <summary>A relic pickup: a drifting card that flips over, rests, and flips again.</summary>
public sealed class RelicItem3D : Component
{
    private const float FlipSpeed = 200f;
    private const float RestSeconds = 1f;
    private const float DriftSpeed = 1.5f;
    private const float LifeSeconds = 100f;
    private const float HalfThickness = 0.1f;

    private static readonly Color RimColor = Color.FromBytes(216, 251, 255);

    /// <summary>The card's edge, seen while it turns.</summary>
    public MeshRenderer filter = null!;

    public float stopTimer;
    public RelicType relicName;
    public bool move = true;
    public float destroyTimer;
    public Vector2 direction;
    public SpriteRenderer faceImage = null!;
    public SpriteRenderer backImage = null!;

    private float flip;

    public RelicType relicType => relicName;

    /// <summary>
    /// Must run before the first ShowFlip, which reads the size of the sprite assigned here.
    /// </summary>
    public void SetUp(RelicType t)
    {
        relicName = t;
        faceImage.Sprite = backImage.Sprite = ResourcesManager.GetSprite("RELIC_" + t);
        direction = Rng.Game.Direction();
        destroyTimer = Clock.Now;
        ShowFlip();
    }

    public void Picked()
    {
        SoundManager.PlaySound("RelicPickup");
        Remove();
    }

    protected override void OnCreate()
    {
        filter = Object.Get<MeshRenderer>();
        (faceImage, backImage) = (Object.Get<SpriteRenderer>("Face"), Object.Get<SpriteRenderer>("Back"));
    }

    protected override void Update()
    {
        if (Clock.Since(stopTimer) > RestSeconds)
        {
            // Stops exactly at the half turn or the full turn, however long the frame: 175 plus a
            // step of 10 is set back to 180, and 365 becomes 0.
            float nextRest = flip < 180f ? 180f : 360f;
            flip += FlipSpeed * Clock.Delta;
            if (flip >= nextRest)
                (flip, stopTimer) = (nextRest % 360f, Clock.Now);
            ShowFlip();
        }
        if (move)
            Position += direction * (DriftSpeed * Clock.Delta);
        if (Clock.Since(destroyTimer) > LifeSeconds)
            Remove();
    }

    /// <summary>Only the pictures turn, so the card is as easy to pick up edge-on as face-on.</summary>
    private void ShowFlip()
    {
        Vector2 turn = Angles.ToVector(flip);
        faceImage.Enabled = turn.X >= 0f;
        backImage.Enabled = !faceImage.Enabled;
        Transform front = faceImage.Enabled ? faceImage.Transform : backImage.Transform;
        // The sign flips with the visible side, so the rim changes edge halfway through the turn:
        // about 0.087 at 60 degrees and -0.087 at 120.
        float shift = HalfThickness * turn.Y * MathF.Sign(turn.X);
        // Taking 180 off for the back keeps its tilt within a quarter turn, so its picture is not
        // mirrored: 120 becomes -60.
        front.Tilt = new Vector2(0f, faceImage.Enabled ? flip : flip - 180f);
        front.LocalPosition = new Vector2(-shift, 0f);

        // The icon's own glow and cut corners lie outside the solid card.
        Vector2 half = faceImage.Sprite!.Size * 0.42f / Sprite.PixelsPerUnit;
        // The rim covers the narrowed picture plus the thickness. As the picture is moved aside by
        // the same shift, a strip twice that wide shows along one edge only.
        half.X = half.X * MathF.Abs(turn.X) + MathF.Abs(shift);
        Mesh rim = filter.Mesh;
        rim.Clear();
        if (shift == 0f)
            return;
        rim.Vertices.AddRange((new(-half.X, half.Y), RimColor), (half, RimColor), (new(half.X, -half.Y), RimColor), (-half, RimColor));
        rim.Triangles.AddRange(0, 1, 2, 0, 2, 3);
    }

    /// <summary>
    /// Pickup and expiry both come through here, so the tracking that RelicManager.CreateRelic
    /// began ends before the card is destroyed.
    /// </summary>
    private void Remove()
    {
        Director.gameUI.monsterTracker.UnTrack(Object);
        Object.Destroy();
    }
}
