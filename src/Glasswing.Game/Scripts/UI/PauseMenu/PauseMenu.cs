namespace Glasswing.Game;

public sealed class PauseMenu : Component
{
    public void Close() => Object.Active = false;
}
