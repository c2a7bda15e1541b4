/*
 * Opens the main menu afresh for each shot, then sets page state directly on the widgets it finds
 * or walks with keys. The loops change one thing per round, wait, and take a picture named after
 * the hero or mode.
 */
namespace Glasswing.Workbench;

/// <summary>The home page and the choice of a mode.</summary>
internal static class MainMenuShots
{
    [Shot]
    private static void Home(Stage stage)
    {
        stage.OpenMainMenu();
        stage.Wait(2f);
    }

    /// <summary>Every hero, with a full loadout that the last of them cannot pay for.</summary>
    [Shot]
    private static void HomeHeroes(Stage stage)
    {
        stage.OpenMainMenu(profile =>
        {
            profile.coin = 128450;
            profile.unLockTag.AddRange(Heroes.All.Select(UnlockTag.OfCharacter));
        });
        HomePage home = Scene.Find("MainMenu/Pages/Home").Get<HomePage>();
        home.SetRelic([.. RelicData.price.Keys.Take(8)]);
        home.SetWeapon([.. GameMaster.saveData.weaponData.Take(3)]);
        stage.Press(Key.LeftArrow);
        // Zip pairs heroes and modes by position, without the first of each, and ends with the
        // shorter list.
        foreach ((string hero, ModePage mode) in Heroes.All.Skip(1).Zip(ModePage.All.Skip(1)))
        {
            // The coins fall from 128450 to 40 before the key press, so this hero's picture
            // already shows the poor profile.
            if (hero == Heroes.Davezu)
                GameMaster.saveData.coin = 40;
            home.ChangeGameMode(mode.Mode, home.goalData);
            stage.Press(Key.RightArrow);
            stage.Wait(2f);
            stage.Picture(hero);
        }
    }

    [Shot]
    private static void Modes(Stage stage)
    {
        stage.OpenMainMenu();
        stage.Press(Key.DownArrow);
        stage.Press(Key.Return);
        Scene.Find("QuestMenu/MenuPages/Goal/BossKill").Get<QGUINumberBox>().number = 11;
        foreach (ModePage mode in ModePage.All)
        {
            stage.Press(Key.DownArrow);
            stage.Wait(1f);
            stage.Picture(mode.Name);
            stage.Press(Key.E);
        }
    }
}
