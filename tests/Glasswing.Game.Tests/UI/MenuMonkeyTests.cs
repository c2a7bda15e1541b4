namespace Glasswing.Game.Tests;

public sealed class MenuMonkeyTests : HomeScreenTest
{
    private const int Moves = 4000;

    private static readonly Key[] Keys =
    [
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Return, Key.Escape, Key.Q, Key.E,
        Key.JoystickButton0, Key.JoystickButton1, Key.JoystickButton2, Key.JoystickButton3,
    ];

    [Theory]
    [InlineData(150ul, 0)]
    [InlineData(500_000ul, 500)]
    public void Random_presses_and_clicks_neither_strand_the_focus_nor_wrap_the_coins(ulong coins, int items)
    {
        var monkey = new Random(7);
        Stage.OpenMainMenu(profile =>
        {
            profile.coin = coins;
            profile.weaponData.AddRange(Enumerable.Range(0, items).Select(_ => RelicWeaponData.GetRandomBlueWeapon()));
        });

        for (int move = 0; move < Moves; move++)
        {
            if (monkey.Next(4) == 0)
                Stage.Click(new Vector2(monkey.NextSingle(), monkey.NextSingle()) * Screen.Size);
            else
                Press(Keys[monkey.Next(Keys.Length)]);
            if (Scene.TryFind("MainMenu") == null)
                Stage.OpenMainMenu();

            // The canvas passes the keys up from a cell that its grid has replaced.
            QGUIWidget? focus = Focus;
            while (focus is { Exists: false })
                focus = focus.parent;
            Assert.True(focus is { IsLive: true }, $"Move {move} left the focus on {Focus.Object}");
            Assert.InRange(Profile.coin, 0ul, uint.MaxValue);
        }
    }
}
