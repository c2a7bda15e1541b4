namespace Glasswing.Game;

/// <summary>Far clouds and small worlds. They repeat without end, so that the gaps between plants are never bare.</summary>
public sealed class DeepField : Component
{
    /// <summary>The share of the camera's movement that the field keeps up with.</summary>
    private const float Drift = 0.75f;

    /// <summary>Large enough that whatever wraps round does so out of sight.</summary>
    private static readonly Vector2 Period = new(120f, 84f);

    private Vector2[] homes = [];

    protected override void Start() => homes = [.. Object.Children.Select(sight => sight.Transform.LocalPosition)];

    protected override void LateUpdate()
    {
        Vector2 travelled = Director.MainCamera.Position * (1f - Drift);
        for (int i = 0; i < homes.Length; i++)
        {
            Vector2 offset = homes[i] - travelled;
            Object.Children[i].Transform.LocalPosition = offset - Vector2.Round(offset / Period) * Period;
        }
    }
}
