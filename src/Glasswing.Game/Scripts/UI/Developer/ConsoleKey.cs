namespace Glasswing.Game;

/// <summary>Opens the console on the backquote key, in a game that was started for a developer.</summary>
public sealed class ConsoleKey : Component
{
    protected override void Update()
    {
        if (Application.Developer && QGUICanvas.listeningInput && !QGUIMessageBox.HaveBoxActive() && Input.Take(Key.BackQuote))
            ResourcesManager.GetPrefab("Console").Instantiate(Object);
    }
}
