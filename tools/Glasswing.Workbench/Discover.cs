using System.IO.Enumeration;

namespace Glasswing.Workbench;

/// <summary>Finds what the workbench offers, so that a new command, sheet source or scene is a new file and nothing else.</summary>
internal static class Discover
{
    public static IEnumerable<Type> Types => typeof(Discover).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal);

    public static IEnumerable<T> OneOfEach<T>() =>
        from type in Types
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        select (T)Activator.CreateInstance(type)!;

    /// <summary>Whether a name fits any of the comma-separated globs, whatever its case.</summary>
    public static bool Matches(string globs, string name) =>
        globs.Split(',', StringSplitOptions.TrimEntries).Any(glob => FileSystemName.MatchesSimpleExpression(glob, name));
}
