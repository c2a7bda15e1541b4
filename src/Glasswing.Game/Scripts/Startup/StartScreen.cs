namespace Glasswing.Game;
public sealed class StartScreen : Component { public void Call() { } }
