namespace Glasswing.Workbench;

/// <summary>The benchmark's scenes, to look at what a change to the drawing does to them.</summary>
internal static class BenchShots
{
    [Shot]
    private static void BenchCrowded(Stage stage)
    {
        var crowd = new Crowd(stage, times: 1);
        for (int frame = 0; frame < 300; frame++)
        {
            crowd.Tend();
            stage.Step();
        }
    }
}
