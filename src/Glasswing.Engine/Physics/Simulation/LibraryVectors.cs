using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Glasswing.Engine;

/// <summary>Converts to and from the physics library's own vector type.</summary>
internal static class LibraryVectors
{
    public static LibraryVector ToLibrary(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this LibraryVector vector) => new(vector.X, vector.Y);
}
