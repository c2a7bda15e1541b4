namespace Glasswing.Game.Tests;

/// <summary>Gives a test a stage to play the real game on, and fails it if a script throws.</summary>
public abstract class RunTest : IDisposable
{
    private readonly List<Exception> errors = [];

    protected RunTest()
    {
        Screen.Resize(1280, 720);
        Log.Sink = _ => { };
        Log.ScriptFailed += errors.Add;
    }

    protected Stage Stage { get; } = new();

    protected static Player Hero => Director.player;

    /// <summary>A run in which nothing spawns by itself.</summary>
    protected static RunPlan EmptyField => new() { Spawns = false };

    public void Dispose()
    {
        Stage.Dispose();
        Log.ScriptFailed -= errors.Add;
        GC.SuppressFinalize(this);
        if (errors.Count > 0)
            throw new AggregateException(errors.DistinctBy(error => error.StackTrace));
    }

    protected static List<T> Shown<T>() where T : Component =>
        [.. Scene.Objects.Where(thing => thing.ActiveInScene).Select(thing => thing.TryGet<T>()).OfType<T>()];

    /// <summary>A worm that stands still and outlasts whatever is done to it.</summary>
    protected BaseWorm Dummy(Vector2 offset, DefenceType defence = DefenceType.NULL, float hitPoints = 10000f)
    {
        BaseWorm worm = Stage.Spawn(new BaseWorm(defence) { speed = 0f }, offset);
        worm.currHP = worm.totalHP = hitPoints;
        return worm;
    }
}
