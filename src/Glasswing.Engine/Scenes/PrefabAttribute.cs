namespace Glasswing.Engine;

/// <summary>Marks a static method that builds a dormant tree as the <see cref="Template"/> of the method's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PrefabAttribute : Attribute;
