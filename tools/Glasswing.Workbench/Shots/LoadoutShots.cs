/*
 * Walks the loadout menus from a freshly opened main menu by key presses alone and takes a picture
 * at chosen points. Each key sequence starts from where the one before it left the selection, so
 * adding, dropping or reordering a press changes what the later pictures show. The profile
 * callback settles beforehand what the player owns.
 */
namespace Glasswing.Workbench;

/// <summary>The weapon menu and the relic menu.</summary>
internal static class LoadoutShots
{
    [Shot]
    private static void LoadoutWeapons(Stage stage)
    {
        stage.OpenMainMenu(profile => Riches.Grant(profile, items: 60));
        Press(stage, Key.DownArrow, Key.DownArrow, Key.Return, Key.E, Key.DownArrow, Key.Return, Key.E, Key.DownArrow, Key.Return);
        Press(stage, Key.E, Key.DownArrow, Key.Return, Key.LeftArrow, Key.LeftArrow);
        stage.Picture();
        Press(stage, Key.X, Key.DownArrow);
        stage.Picture("selling");
    }

    [Shot]
    private static void LoadoutRelics(Stage stage)
    {
        stage.OpenMainMenu(profile => Riches.Grant(profile, items: 0));
        Press(stage, Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.Return, Key.RightArrow, Key.Return, Key.DownArrow);
        // Four steps right and a confirmation per round, so six rounds make 24 steps and six
        // confirmations.
        for (int relic = 0; relic < 6; relic++)
            Press(stage, Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.Return);
        Press(stage, Key.UpArrow, Key.LeftArrow);
        stage.Picture();
    }

    /// <summary>Both menus as a new player finds them.</summary>
    [Shot]
    private static void LoadoutNew(Stage stage)
    {
        stage.OpenMainMenu();
        Press(stage, Key.DownArrow, Key.DownArrow, Key.Return);
        stage.Picture("weapons");
        Press(stage, Key.Escape, Key.DownArrow, Key.Return);
        stage.Picture("relics");
    }

    private static void Press(Stage stage, params Key[] keys)
    {
        // The keys go in one after another, and the single wait follows the last of them.
        Array.ForEach(keys, stage.Press);
        stage.Wait(0.3f);
    }
}
