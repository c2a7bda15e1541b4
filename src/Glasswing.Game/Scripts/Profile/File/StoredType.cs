namespace Glasswing.Game;

/// <summary>The stored form of a type in a profile file: its name in the stream and, for a class, its members.</summary>
internal sealed record StoredType(Type Type, string Name, params StoredMember[] Members)
{
    /// <summary>For a list, the type of its entries.</summary>
    public Type? Element => Type.IsGenericType ? Type.GenericTypeArguments[0] : null;
}
