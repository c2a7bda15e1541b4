namespace Glasswing.Game;

/// <summary>A wall around the view, on a child of the camera.</summary>
public sealed class ScreenEdge : Component
{
    protected override void Start()
    {
        Vector2 half = Object.Root.Get<CameraScript>().cameraWorldSize / 2f;
        Object.Get<EdgeCollider>().SetPoints([-half, new(half.X, -half.Y), half, new(-half.X, half.Y), -half]);
    }
}
