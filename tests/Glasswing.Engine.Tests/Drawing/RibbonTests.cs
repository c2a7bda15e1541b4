/*
 * Steps or draws a ribbon in a small scene and checks its points or vertices; Step comes from the
 * base class, which resets the engine around each test.
 */
namespace Glasswing.Engine.Tests;

public sealed class RibbonTests : EngineTest
{
    [Fact]
    public void A_trail_holds_points_while_it_moves_and_runs_out_when_it_stops()
    {
        TrailRenderer trail = Scene.Add(new SceneObject("Shot").With<TrailRenderer>(made => made.Time = 0.1f)).Get<TrailRenderer>();
        for (int i = 0; i < 30; i++)
        {
            trail.Position += Vector2.UnitX;
            Step();
        }
        // At 60 steps a second, a life of 0.1 s spans six steps, so six or seven points are alive;
        // the eight idle steps below outlast them.
        Assert.InRange(trail.PointCount, 6, 7);

        Step(8);
        Assert.Equal(0, trail.PointCount);

        trail.Position = Vector2.Zero;
        trail.Clear();
        Step();
        Assert.Equal(0, trail.PointCount);
    }

    [Fact]
    public void A_line_that_doubles_back_or_repeats_a_point_grows_no_spikes()
    {
        Scene.Add(new SceneObject("Camera").With<Camera>());
        LineRenderer line = Scene.Add(new SceneObject("Bolt").With<LineRenderer>()).Get<LineRenderer>();
        line.WidthCurve = new Curve(1f);
        line.SetPoints(Vector2.Zero, Vector2.UnitX, Vector2.UnitX, new(0f, 0.01f), Vector2.UnitX, new(0f, 0.01f));

        var list = new DrawList();
        list.Capture();
        Assert.NotEmpty(list.Vertices.ToArray());
        // The points lie within one unit of the centre and half the width adds 0.5, so only a
        // runaway join could pass 2.
        Assert.All(list.Vertices.ToArray(), vertex => Assert.InRange(Vector2.Distance(vertex.Position, Screen.Size / 2) / list.Zoom, 0f, 2f));
    }
}
