namespace Glasswing.Game;

/// <summary>One member of a class in a profile file.</summary>
internal readonly record struct StoredMember(string Name, Type Type);
