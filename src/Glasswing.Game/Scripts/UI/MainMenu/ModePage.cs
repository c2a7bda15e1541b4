namespace Glasswing.Game;

/// <summary>How the menus present a mode: the name of its page, and the stem of its labels.</summary>
public sealed record ModePage(GameMode Mode, string Name, string Label)
{
    public static readonly IReadOnlyList<ModePage> All =
    [
        new(GameMode.ENDLESS, "Endless", "endless"),
        new(GameMode.GOAL, "Goal", "goal"),
        new(GameMode.BOSSRUSH, "BossRush", "bossRush"),
        new(GameMode.HARDCORE, "HardCore", "hardCore"),
        new(GameMode.ASTEROID, "Asteroid", "asteroid"),
    ];

    public string Title => Language.label[Label + "Title"];

    public string Info => Language.label[Label + "Info"];

    public static ModePage Of(GameMode mode) => All.First(page => page.Mode == mode);
}
