namespace Glasswing.Game;

/// <summary>A formation. An enemy in one is steered by it rather than by its own mind; the spawner forms none.</summary>
public sealed class EnemyGroup
{
    public void Update() { }

    public void FixedUpdate() { }

    public void Dismiss() { }

    public void RemoveMember(Enemy tar) { }
}
