/*
 * Photographs the wiki's screens by driving the menus with key presses alone. Each shot begins at
 * OpenHub, which prepares a profile and goes from the main menu to the hub, then moves on through
 * Press. The presses build on one another, so a change to the menu's layout or to one press shifts
 * the pictures after it.
 */
namespace Glasswing.Workbench;

/// <summary>The wiki's hub and the screens behind it.</summary>
internal static class WikiShots
{
    [Shot]
    private static void WikiEntries(Stage stage)
    {
        OpenHub(stage);
        stage.Picture("hub");
        Press(stage, Key.Return);
        stage.Picture("hero");
        Press(stage, Key.DownArrow);
        stage.Picture("locked");
        Press(stage, Key.Escape, Key.RightArrow, Key.Return, Key.UpArrow);
        stage.Picture("enemy");
    }

    [Shot]
    private static void WikiHelp(Stage stage)
    {
        OpenHub(stage);
        Press(stage, Key.DownArrow, Key.RightArrow, Key.Return);
        for (int page = 0; page < WikiTutorial.PageCount; page++)
        {
            // Pictures are named from zero with two digits, so the first is "00".
            stage.Picture($"{page:00}");
            Press(stage, Key.RightArrow);
        }
        Press(stage, Key.Escape, Key.RightArrow, Key.Return);
        stage.Picture("credits");
    }

    [Shot]
    private static void WikiPictures(Stage stage)
    {
        OpenHub(stage);
        Press(stage, Key.RightArrow, Key.RightArrow, Key.Return, Key.RightArrow);
        stage.Picture("wall");
        Press(stage, Key.RightArrow, Key.Return);
        stage.Picture("viewer");
    }

    /// <summary>Every other picture has been bought.</summary>
    private static void OpenHub(Stage stage)
    {
        stage.OpenMainMenu(profile =>
        {
            Riches.Grant(profile, items: 0);
            foreach ((string shelf, int count) in new[] { (WikiShelf.Characters, 8), (WikiShelf.Enemies, 17), (WikiShelf.Gallery, 28) })
            {
                // Tags go to even indexes only: a count of 8 unlocks 0, 2, 4 and 6, so a shelf
                // shows both bought and locked entries.
                for (int index = 0; index < count; index += 2)
                    profile.AddUnlockTag(shelf + index);
            }
        });
        Press(stage, Key.E, Key.E, Key.E);
    }

    private static void Press(Stage stage, params Key[] keys)
    {
        Array.ForEach(keys, stage.Press);
        // The wait comes once, after the whole batch of keys, so a picture taken next shows the
        // screen 0.4 later.
        stage.Wait(0.4f);
    }
}
