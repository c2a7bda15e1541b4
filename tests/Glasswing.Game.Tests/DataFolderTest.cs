using Glasswing.Engine.Tests;
using Glasswing.Publisher;

namespace Glasswing.Game.Tests;

/// <summary>Starts each test as on a fresh machine: an empty data folder, a new profile and nobody logged in.</summary>
public abstract class DataFolderTest : EngineTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("glasswing-test-");

    protected DataFolderTest()
    {
        Application.DataFolder = folder.FullName;
        Services.Current = Services.Local(new BuildSettings(_ => null));
    }

    /// <summary>The engine's reset waits for the stand-in's writes, which would otherwise race the folder's removal.</summary>
    void IDisposable.Dispose()
    {
        try
        {
            Dispose();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts an operation and steps the game until its callback has the answer.</summary>
    protected static T Outcome<T>(Action<Action<T>> operation)
    {
        List<T> answers = [];
        operation(answers.Add);
        StepUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    /// <summary>For work on other threads. The limit only keeps a broken test from hanging.</summary>
    protected static void StepUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return done();
    }, TimeSpan.FromMinutes(1)));
}
