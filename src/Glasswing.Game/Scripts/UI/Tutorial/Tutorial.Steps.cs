namespace Glasswing.Game;

// The six chains and their steps. Step i speaks entry i of the tutorial's texts.
public sealed partial class Tutorial
{
    private const int Last = -1;

    private static readonly Rect NoHole = new(0, 0, 0, 1440);
    private static readonly Rect FightDialog = new(570, 550, 1400, 500);

    private static readonly Dictionary<string, int> FirstSteps = new()
    {
        ["MainMenu"] = 0,
        ["WeaponMenu"] = 4,
        ["RelicMenu"] = 7,
        ["BoxPage"] = 9,
        ["RelicUnlock"] = 10,
        ["StartGame"] = 11,
    };

    private static readonly TutorialData[] tutorialData =
    [
        Band(NoHole, next: 1),
        Placed(new(0, 0, 1700, 200), Anchor.TopLeft, new(570, 270, 1400, 500), charaRight: true, next: 2),
        Placed(new(40, 260, 1000, 1160), Anchor.TopLeft, new(1060, 220, 1040, 700), charaRight: true, next: 3),
        Placed(new(1680, 1170, 2000, 500), Anchor.BottomRight, new(560, 550, 1140, 530), charaRight: false, Last),

        Band(new(0, 230, 1850, 420), next: 5),
        Band(NoHole, next: 6),
        Band(NoHole, Last),

        Band(NoHole, next: 8),
        Band(new(45, 275, 1865, 580), Last),

        Band(NoHole, Last),

        Band(NoHole, Last),

        Band(NoHole, next: 12, picture: "TutorialJoy"),
        Placed(new(0, 1100, 5000, 500), Anchor.BottomLeft, FightDialog, charaRight: false, next: 13),
        Placed(new(2000, 0, 3000, 400), Anchor.TopRight, FightDialog, charaRight: false, next: 14),
        Placed(new(2000, 0, 3000, 400), Anchor.TopRight, FightDialog, charaRight: false, next: 15),
        Placed(new(2300, 350, 3000, 800), Anchor.TopRight, FightDialog, charaRight: false, next: 16),
        Placed(new(0, 300, 5000, 200), Anchor.TopLeft, new(560, 600, 1400, 500), charaRight: true, next: 17),
        Placed(new(250, 0, 500, 500), Anchor.TopLeft, new(560, 270, 1400, 500), charaRight: true, Last),
    ];

    public static IEnumerable<string> Chains => FirstSteps.Keys;

    private static TutorialData Band(Rect hole, int next, string picture = "") =>
        new(hole, maxDialog: true, default, charaRight: true, next, picture, Anchor.TopLeft);

    private static TutorialData Placed(Rect hole, Vector2 corner, Rect dialog, bool charaRight, int next) =>
        new(hole, maxDialog: false, dialog, charaRight, next, "", corner);

    /// <summary>
    /// Rectangles are measured from the top left of a 2560×1440 screen, with y down. In a window of another shape they keep their
    /// distance from <paramref name="Corner"/>, as the thing that the hole frames does.
    /// </summary>
    private sealed record TutorialData(
        Rect coverRect, bool maxDialog, Rect dialogRect, bool charaRight, int next, string addImageName, Vector2 Corner);
}
