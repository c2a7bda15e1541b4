namespace Glasswing.Game;

public sealed class LifeBar : Component
{
    public void Call(string name, float hpPercent, float currHP) { }
}
