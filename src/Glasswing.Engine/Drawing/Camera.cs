namespace Glasswing.Engine;

/// <summary>An orthographic view of the world, centred on its object. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public static Camera? Main { get; private set; }

    /// <summary>Unless a scene zooms: the world's sprites are painted for this size in advance.</summary>
    public const float RestingHalfHeight = 12f;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = RestingHalfHeight;

    public Color Background { get; set; } = Color.Black;

    public Rect View => Rect.Around(Position, new Vector2(Screen.Aspect, 1f) * (2 * HalfHeight));

    /// <summary>From 0 to 1 across the view.</summary>
    public Vector2 WorldToViewport(Vector2 world) => (world - View.Min) / View.Size;

    public Vector2 WorldToScreen(Vector2 world) => WorldToViewport(world) * Screen.Size;

    public Vector2 ScreenToWorld(Vector2 screen) => View.Min + screen / Screen.Size * View.Size;

    protected override void OnEnable() => Main = this;

    protected override void OnDisable()
    {
        if (Main == this)
            Main = null;
    }
}
