/*
 * Accepts a chain's title and does nothing with it.
 */
namespace Glasswing.Game;

public static class Tutorial
{
    public static void Call(string title) { }
}
