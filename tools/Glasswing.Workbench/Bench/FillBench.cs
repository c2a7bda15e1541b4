namespace Glasswing.Workbench;

/// <summary>Counts the pixels that a picture of the crowded scene fills: without a graphics card, they are what drawing costs.</summary>
internal static class FillBench
{
    private const int WarmUpFrames = 300;
    private const int CountedFrames = 120;

    /// <summary>Kinds that fill less than this share of a screen a frame are not named.</summary>
    private const double LeastNamed = 0.01;

    /// <summary>Those filled at the window's own resolution, on average a frame.</summary>
    public static long DrawnPixels()
    {
        using var window = new GameWindow(FrameBench.Size);
        using Stage stage = FrameBench.OpenStage();
        var crowd = new Crowd(stage, times: 1);
        var pixels = new PixelCount();
        (double full, double additive, double coarse) = (0, 0, 0);
        for (int frame = -WarmUpFrames; frame < CountedFrames; frame++)
        {
            crowd.Tend();
            stage.Step();
            // From the first picture counted on, so that the kinds' shares add up to the whole.
            window.Pixels = frame >= 0 ? pixels : null;
            window.Draw();
            if (frame < 0)
                continue;
            (full, additive, coarse) = (full + pixels.Full, additive + pixels.Additive, coarse + pixels.Coarse);
        }
        double screen = FrameBench.Size.Width * FrameBench.Size.Height * (double)CountedFrames;
        Console.WriteLine($"{full / screen:0.00} screens a frame, {additive / screen:0.00} of them adding light; "
            + $"and {coarse / screen:0.00} screens' worth of the coarse picture's own");
        foreach ((string kind, double filled) in pixels.ByKind.Where(kind => kind.Value / screen >= LeastNamed).OrderByDescending(kind => kind.Value))
            Console.WriteLine($"{filled / screen,6:0.00} {kind}");
        return (long)Math.Round(full / CountedFrames);
    }
}
