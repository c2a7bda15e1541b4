namespace Glasswing.Game;

public sealed class BossShow : Component
{
    public void Call(Enemy e) { }
}
