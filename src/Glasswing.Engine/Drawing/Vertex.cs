using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>A corner of a triangle: pixels from the top left of the window, a premultiplied colour, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>
/// Triangles that share a texture, a clip (in pixels from the top left), whether the texture is sampled at its nearest pixel
/// rather than filtered, and whether they are drawn <see cref="Renderer.Coarse"/>. Its indices count from its first vertex.
/// </summary>
public record struct Batch(
    Texture Texture, Rect? Clip, bool Unfiltered, bool Coarse, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
