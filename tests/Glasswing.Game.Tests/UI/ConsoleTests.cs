/*
 * Types one line into the developer console and counts the items and unlock tags it adds.
 */
namespace Glasswing.Game.Tests;

public sealed class ConsoleTests : HomeScreenTest
{
    [Theory]
    [InlineData("RN0", 1, null)]
    [InlineData("RN58", 0, null)]
    [InlineData("RN-1", 0, null)]
    [InlineData("xRN12", 0, null)]
    [InlineData("RENULL", 0, null)]
    [InlineData("REBROCCOLI", 0, "RELIC_BROCCOLI")]
    public void A_developer_gets_one_command_and_its_enter_starts_no_run(string line, int newItems, string? newTag)
    {
        Stage.OpenMainMenu();
        (int items, int tags) = (Profile.weaponData.Count, Profile.unLockTag.Count);
        // Without developer rights the key must open no text field.
        Press(Key.BackQuote);
        Assert.Null(TextInput.Focused);

        Application.Developer = true;
        Press(Key.BackQuote);
        Input.ReportText(line);
        Stage.Step();
        Press(Key.Return);
        // Skipping the earlier tags leaves only new ones; SingleOrDefault gives null for none and
        // throws on several.
        Assert.Equal((items + newItems, newTag), (Profile.weaponData.Count, Profile.unLockTag.Skip(tags).SingleOrDefault()));
        // The field has closed and the menu listens again, yet Return must not reach the start
        // button.
        Assert.Equal((null, true, false), (TextInput.Focused, QGUICanvas.listeningInput, Director.IsRunning));
    }
}
