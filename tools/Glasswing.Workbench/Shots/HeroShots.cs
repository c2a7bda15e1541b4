/*
 * Shows hero skeletons without a run. HeroesTurning lays out a grid with a hero to a row and a
 * skin to a column; HeroFigures plays an idle on a single UI figure, whose data is swapped between
 * pictures.
 */
namespace Glasswing.Workbench;

/// <summary>The heroes' skeletons on a bare stage.</summary>
internal static class HeroShots
{
    /// <summary>Each hero turns through the circle, mirrored on the way back, with a different weapon at every step.</summary>
    [Shot]
    public static void HeroesTurning(Stage stage)
    {
        string[] heroes = ["uno", "Reed", "Valen", "Tap"];
        for (int row = 0; row < heroes.Length; row++)
        {
            SkeletonData data = SkeletonData.Load($"SpineObject/{heroes[row]}_SkeletonData");
            for (int column = 0; column < data.SkinNames.Count; column++)
            {
                // Column 3 faces 120 degrees, two thirds into the clip; column 5 is at 200, which
                // becomes -160, so it is mirrored and eight ninths in.
                float facing = Angles.Signed(column * 40f);
                SkeletonAnimation hero = Scene.Add(new SceneObject(heroes[row])).Add<SkeletonAnimation>();
                hero.Data = data;
                hero.Position = new Vector2(column - 4f, 1.5f - row) * 4.5f;
                hero.Mirrored = facing < 0f;
                hero.SetSkin(data.SkinNames[column]);
                hero.Play(1, column % 2 == 0 ? "flame_small" : "flame_big", loop: true);
                // The TimeScale of 0 freezes the turn at its angle, while the flame on track 1
                // keeps moving.
                TrackEntry turn = hero.Play(0, "turn_stay", loop: true);
                (turn.Time, turn.TimeScale) = (MathF.Abs(facing) / 180f * data.Duration(turn.Name), 0f);
            }
        }
        stage.Wait(0.5f);
        stage.Picture();
    }

    [Shot]
    public static void HeroFigures(Stage stage)
    {
        (string Hero, string Idle)[] figures = [("Uno", "idle02"), ("Reed", "ReedStand"), ("Valen", "idle02"), ("Davezu", "idle2")];
        SceneObject canvas = Scene.Add(new SceneObject("Canvas", new UiRect()).With<Canvas>());
        SceneObject stand = new("Figure", new UiRect());
        SkeletonGraphic figure = stand.Add<SkeletonGraphic>();
        canvas.Holding(stand);
        foreach ((string hero, string idle) in figures)
        {
            figure.Data = SkeletonData.Load($"SpineObject/Show{hero}_SkeletonData");
            // Comes after the new Data, since the idle's name belongs to that skeleton.
            figure.Play(0, idle, loop: true);
            stage.Wait(0.5f);
            stage.Picture(hero);
        }
    }
}
