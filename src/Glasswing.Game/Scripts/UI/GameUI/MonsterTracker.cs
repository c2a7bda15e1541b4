namespace Glasswing.Game;

public sealed class MonsterTracker : Component
{
    public void Track(SceneObject obj, string targetType) { }
    public void UnTrack(SceneObject obj) { }
}
