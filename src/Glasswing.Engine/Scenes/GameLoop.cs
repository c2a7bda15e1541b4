namespace Glasswing.Engine;

/// <summary>One sixtieth of a second of the game. A host calls it as often as the wall clock owes; a test, as it likes.</summary>
public static class GameLoop
{
    /// <summary>Raised by <see cref="Reset"/>. Statics that outlive a scene go back to their launch values here.</summary>
    public static event Action? WasReset;

    public static void Step()
    {
        SynchronizationContext? outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        try
        {
            RunFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Puts the engine back as it is at launch, with both random streams seeded.</summary>
    public static void Reset(ulong seed)
    {
        Scene.Unload();
        MainThread.Clear();
        Clock.Reset();
        Input.Reset();
        Pointers.Reset();
        Application.Reset();
        Rng.Game.Seed(seed);
        Rng.Decor.Seed(~seed);
        WasReset?.Invoke();
    }

    private static void RunFrame()
    {
        Clock.Advance();
        Input.BeginFrame();
        Pointers.BeginFrame();
        MainThread.Drain();
        Scene.StartWaiting();

        if (Clock.Delta > 0f && Clock.TimeScale > 0f)
        {
            Pass.Fixed.Run();
            Physics.World.Step(Clock.Step);
        }

        Pass.Update.Run();
        Routines.Step();
        Tween.StepAll();
        Pass.Animate.Run();
        Pass.Late.Run();
        Layout.RebuildAll();
        Pointers.EndFrame();
        Scene.EndFrame();
    }
}
