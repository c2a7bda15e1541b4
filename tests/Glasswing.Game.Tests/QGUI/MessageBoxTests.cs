/*
 * Checks who gets a button press while message boxes are open, and when a box leaves the static
 * QGUIMessageBox.allBoxes list. Answers are recorded by the callbacks given to Create, so the
 * tests can tell which box, or which menu, took a press.
 */
namespace Glasswing.Game.Tests;

public sealed class MessageBoxTests : MenuTest
{
    [Fact]
    public void The_press_that_closes_a_box_does_not_reach_a_menu_that_reads_after_it()
    {
        // The box counts by 1 and the menu by 10, so a press that reached both would show as 11.
        int cancels = 0;
        QGUIMessageBox.Create("Sure?", null, () => cancels++);
        OpenMenu(Theme.Button("A")).onDeactive = () => cancels += 10;
        Press(Key.JoystickButton1);
        Assert.Equal(1, cancels);
    }

    [Fact]
    public void A_press_answers_only_the_box_on_top_and_none_that_its_answer_opens()
    {
        List<string> answers = [];
        QGUIMessageBox? followUp = null;
        QGUIMessageBox beneath = QGUIMessageBox.Create("Buy?", () => answers.Add("bought"), () => answers.Add("kept"));
        QGUIMessageBox.Create("Gift?", () => followUp = QGUIMessageBox.Create("Done"), () => answers.Add("declined"));
        // This confirms Gift?, whose answer opens followUp during the same press. Both followUp
        // and beneath must still be listed afterwards.
        Press(Key.JoystickButton0);
        Assert.Equal([beneath, followUp!], QGUIMessageBox.allBoxes);

        // The cancel closes followUp, leaving beneath. The wait box then sits on top and ignores
        // the confirm button without letting it through to beneath; only Confirm called from code
        // closes it.
        Press(Key.JoystickButton1);
        QGUIMessageBox wait = QGUIMessageBox.CreateWait("Wait");
        Press(Key.JoystickButton0);
        Assert.Equal([beneath, wait], QGUIMessageBox.allBoxes);

        wait.Confirm();
        Press(Key.JoystickButton1);
        Assert.Equal(["kept"], answers);
        Assert.False(QGUIMessageBox.HaveBoxActive());
    }

    [Fact]
    public void A_notice_has_one_button_in_the_middle_with_the_default_caption()
    {
        SceneObject panel = QGUIMessageBox.Create("Saved").Object.Child("Panel");
        Assert.False(panel.Child("Cancel").Active);
        Assert.Equal(Screen.Width / 2f, panel.Child("Confirm").Rect.Bounds.Centre.X, 0.01f);
        Assert.Equal(QGUIMessageBox.defaultConfirmText, panel.Get<Text>("Confirm/Text").Value);
    }

    [Fact]
    public void A_box_acts_once_and_is_forgotten_when_destroyed_unanswered()
    {
        int purchases = 0;
        QGUIMessageBox box = QGUIMessageBox.Create("Buy?", () => purchases++, null);
        box.Confirm();
        box.Confirm();
        QGUIMessageBox.CreateWait("Wait").Object.Destroy();
        Step();
        Assert.Equal((1, false), (purchases, QGUIMessageBox.HaveBoxActive()));
    }
}
