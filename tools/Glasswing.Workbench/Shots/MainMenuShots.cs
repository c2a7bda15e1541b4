namespace Glasswing.Workbench;

/// <summary>The home page and the choice of a mode.</summary>
internal static class MainMenuShots
{
    [Shot]
    private static void Home(Stage stage)
    {
        stage.OpenMainMenu();
        stage.Wait(2f);
        stage.Picture();
    }
}
