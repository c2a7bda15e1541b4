/*
 * Pairs each tracked object with an arrow from a pool and keeps the pair in one dictionary. Track
 * and UnTrack change that dictionary, and UnTrack gives the arrow back as soon as it is taken out.
 * LateUpdate then goes through the pairs once a frame, hiding an arrow whose target is in view and
 * handing the rest to PointOutward.
 */
namespace Glasswing.Game;

/// <summary>Keeps an arrow on the screen's border for every tracked object that is out of view.</summary>
public sealed class MonsterTracker : Component
{
    private static readonly Rect Viewport = new(0f, 0f, 1f, 1f);

    public readonly Dictionary<SceneObject, EnemyArrow> targetAndArrow = [];
    public UiRect gameObjectTrans = null!;

    /// <summary>An object that is tracked already has its arrow replaced.</summary>
    public void Track(SceneObject obj, string targetType)
    {
        UnTrack(obj);
        EnemyArrow arrow = ResourcesManager.enemyArrowPool.Take<EnemyArrow>();
        arrow.SetUp(targetType, gameObjectTrans);
        targetAndArrow[obj] = arrow;
    }

    public void UnTrack(SceneObject obj)
    {
        if (targetAndArrow.Remove(obj, out EnemyArrow? arrow))
            arrow.Recycle();
    }

    protected override void OnCreate() => gameObjectTrans = Object.Rect;

    protected override void LateUpdate()
    {
        Camera camera = Director.MainCamera.cameraComponent;
        foreach ((SceneObject target, EnemyArrow arrow) in targetAndArrow)
        {
            Vector2 seenAt = camera.WorldToViewport(target.Transform.Position);
            if (Viewport.Contains(seenAt))
                arrow.Hide();
            else
                PointOutward(arrow, seenAt);
        }
    }

    private static void PointOutward(EnemyArrow arrow, Vector2 seenAt)
    {
        // X is tested before Y, so a target past a corner counts as left or right: (-0.2, 1.3)
        // gives 90, not 0.
        float angle = seenAt switch { { X: < 0f } => 90f, { X: >= 1f } => -90f, { Y: < 0f } => 180f, _ => 0f };
        Vector2 half = arrow.textureSize * (Canvas.ScreenScale / 2);
        // A quarter turn swaps the arrow's width and height, so the margin for the clamp swaps
        // too: (40, 20) becomes (20, 40).
        if (angle is not (0f or 180f))
            half = new Vector2(half.Y, half.X);
        arrow.Show();
        arrow.trans.Position = Vector2.Clamp(seenAt * Screen.Size, half, Screen.Size - half);
        arrow.trans.LocalAngle = angle;
    }
}
