namespace Glasswing.Engine;

/// <summary>Where notices and script errors go. Safe to call from any thread.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<string> ReportedPlaces = [];

    /// <summary>Takes each finished line. The host adds its log file.</summary>
    public static Action<string> Sink { get; set; } = Console.Error.WriteLine;

    /// <summary>Hears every script error, repeats included, so that tests and soak runs can fail on it.</summary>
    public static event Action<Exception>? ScriptFailed;

    public static void Write(string line)
    {
        lock (Gate)
            Sink(line);
    }

    /// <summary>Reports an exception that a script let escape, with its stack, once per place.</summary>
    public static void ScriptError(Exception error)
    {
        lock (Gate)
        {
            if (ReportedPlaces.Add(error.StackTrace ?? error.Message))
                Sink(error.ToString());
            ScriptFailed?.Invoke(error);
        }
    }

    /// <summary>Reports an exception that was caught and survived, with its stack, once for each place and message.</summary>
    public static void Failure(Exception error)
    {
        lock (Gate)
        {
            if (ReportedPlaces.Add($"{error.StackTrace}\n{error.Message}"))
                Sink(error.ToString());
        }
    }

    /// <summary>Runs a script's callback so that its failure cannot stop the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            ScriptError(error);
        }
    }
}
