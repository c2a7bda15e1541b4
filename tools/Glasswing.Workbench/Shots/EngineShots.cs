/*
 * Puts skeletons, particles, a line and scrolling rich text on one bare stage, with no run.
 * Showcase builds them, through Hero, AddBolt and AddStory among others, drives the poses and
 * trails by hand for 60 frames and takes a picture, then scrolls the text and takes another.
 */
namespace Glasswing.Workbench;

/// <summary>The engine's kinds of drawing, side by side.</summary>
internal static class EngineShots
{
    private const string Story =
        "玻璃之翼掠过深蓝色的星海，迎向机械蜂巢。每一次命中都会提高<color=#2ad4ff>连击</color>，连击就是你的生命。\n"
        + "<size=80%>Glass wings skim the deep blue, bound for a hive of machines. Every hit that you land raises your "
        + "<color=#2ad4ff>combo</color>, and your combo is your life.</size>\n\n";

    [Shot]
    private static void Showcase(Stage stage)
    {
        SkeletonAnimation[] heroes = [.. Enumerable.Range(0, 4).Select(i => Hero(new Vector2(-17f + i * 6.5f, 7f), mirrored: i % 2 == 1))];
        SceneObject[] shots = [Scene.Add(ParticleLibrary.Build("BulletTrail")), Scene.Add(ParticleLibrary.Build("MissileTrail"))];
        AddBolt(new Vector2(-19f, -9f), new Vector2(4f, -8f));
        ScrollView story = AddStory();

        for (int frame = 0; frame < 60; frame++)
        {
            // Hero stops its turn with a TimeScale of 0, so the time is set here: the first two
            // gain 0.01 a frame and the last two 0.02, while the flames run on their own.
            for (int i = 0; i < heroes.Length; i++)
                heroes[i].Current(0)!.Time = (1 + i / 2) * frame * 0.01f;
            // Twelve degrees a frame makes a circle of radius 3 in 30 frames, so each trail goes
            // round twice.
            for (int i = 0; i < shots.Length; i++)
                shots[i].Transform.Position = new Vector2(-15f + i * 8f, -1.5f) + Angles.ToVector(frame * 12f) * 3f;
            // Ten steps follow, frames 50 to 59, so that the picture catches the explosion under
            // way.
            if (frame == 50)
                Scene.Add(ParticleLibrary.Build("Explode")).Transform.Position = new Vector2(1f, -1.5f);
            stage.Step();
        }
        stage.Picture();

        // The pointer goes over the text first, so that the wheel has something to scroll.
        stage.PointAt(story.Viewport.Bounds.Centre);
        Input.ReportWheel(-2f);
        stage.Wait(0.2f);
        stage.Picture("scrolled");
    }

    private static SkeletonAnimation Hero(Vector2 position, bool mirrored)
    {
        SkeletonAnimation hero = Scene.Add(new SceneObject("Hero").Scaled(2f))
            .Add<SkeletonAnimation>(figure => figure.Data = SkeletonData.Load("SpineObject/uno_SkeletonData"));
        (hero.Position, hero.Mirrored) = (position, mirrored);
        hero.Play(0, "turn_go", loop: true).TimeScale = 0f;
        hero.Play(1, "flame_big", loop: true);
        return hero;
    }

    private static void AddBolt(Vector2 from, Vector2 to)
    {
        const int Joints = 24;
        LineRenderer bolt = Scene.Add(new SceneObject("Bolt")).Add<LineRenderer>();
        (bolt.Sprite, bolt.Additive, bolt.Core) = (Sprites.Get("Fx_Beam"), true, 0.4f);
        (bolt.StartWidth, bolt.EndWidth) = (0.35f, 0.15f);
        bolt.StartColor = bolt.EndColor = Color.FromBytes(170, 70, 255);
        // Joints + 1 points make 24 segments; the offset moves the two ends as well, by up to 0.8
        // up or down.
        bolt.SetPoints([.. Enumerable.Range(0, Joints + 1).Select(i => Vector2.Lerp(from, to, (float)i / Joints) + Jag())]);

        static Vector2 Jag() => Vector2.UnitY * Rng.Decor.Range(-0.8f, 0.8f);
    }

    private static ScrollView AddStory()
    {
        SceneObject story = Theme.ScrollingText("Story", 780, 1100);
        // Repeated to run past the view, so that there is something to scroll to.
        story.AllInTree<Text>().First().Value = string.Concat(Enumerable.Repeat(Story, 5));
        Scene.Add(Ui.Canvas("Canvas").Holding(Theme.Panel("Panel", 880, 1220).Pinned(Anchor.Right, -Theme.Margin).Holding(story)));
        return story.Get<ScrollView>();
    }
}
