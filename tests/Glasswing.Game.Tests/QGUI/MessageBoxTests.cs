namespace Glasswing.Game.Tests;

public sealed class MessageBoxTests : MenuTest
{
    [Fact]
    public void The_press_that_closes_a_box_does_not_reach_a_menu_that_reads_after_it()
    {
        int cancels = 0;
        QGUIMessageBox.Create("Sure?", null, () => cancels++);
        OpenMenu(Theme.Button("A")).onDeactive = () => cancels += 10;
        Press(Key.JoystickButton1);
        Assert.Equal(1, cancels);
    }

    [Fact]
    public void A_press_answers_the_waiting_boxes_but_no_wait_box_and_none_that_it_opens()
    {
        QGUIMessageBox? followUp = null;
        QGUIMessageBox.Create("First", () => followUp = QGUIMessageBox.Create("Done"), null);
        QGUIMessageBox.Create("Second");
        QGUIMessageBox wait = QGUIMessageBox.CreateWait("Wait");
        Press(Key.JoystickButton0);
        Assert.Equal([wait, followUp!], QGUIMessageBox.allBoxes);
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
