namespace Glasswing.Desktop;

/// <summary>The machine lacks something that the game cannot run without. The message is one line for the player.</summary>
public sealed class HostException(string problem) : Exception(problem)
{
    internal static HostException FromSdl(string attempt) => new($"Cannot {attempt}: {SDL_GetError()}");
}
