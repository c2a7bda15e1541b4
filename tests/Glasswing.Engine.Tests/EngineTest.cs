namespace Glasswing.Engine.Tests;

/// <summary>Starts each test on a fresh engine, and fails it if a script throws.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset(seed: 1);
        Screen.Resize(1280, 720);
        Log.Sink = _ => { };
        Log.ScriptFailed += Errors.Add;
    }

    /// <summary>A test that expects errors empties this once it has checked them.</summary>
    protected List<Exception> Errors { get; } = [];

    public void Dispose()
    {
        GameLoop.Reset(seed: 1);
        Log.ScriptFailed -= Errors.Add;
        GC.SuppressFinalize(this);
        if (Errors.Count > 0)
            throw new AggregateException(Errors);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step();
    }
}
