/*
 * Draws a sprite or a block of plain colour, and answers whether the pointer hits it. Draw takes
 * one of three ways: plain colour and sliced sprites go through DrawPatches as a grid of nine
 * patches, and other sprites through a single matrix. The hit test undoes the same layout, since
 * both sides rest on DrawnArea and Cuts; a change to how either of those lays things out therefore
 * moves picture and hits together.
 */
namespace Glasswing.Engine;

/// <summary>Fills its rectangle with a sprite, or without one with plain colour. A sliced sprite keeps its borders.</summary>
public sealed class Image : Graphic
{
    private const int HitMapSide = 64;

    /// <summary>
    /// Two triangles for each patch, over a grid of four by four vertices numbered row by row from
    /// the top left.
    /// </summary>
    private static readonly int[] PatchIndices = [.. Enumerable.Range(0, 9).SelectMany(CornersOfPatch)];

    private byte[]? hitMap;

    public Sprite? Sprite
    {
        get;
        // The right side is worked out before either assignment, so the comparison still sees the
        // old sprite. Setting the same sprite again keeps its hit map.
        set => (field, hitMap) = (value, value == field ? hitMap : null);
    }

    /// <summary>Shows the whole sprite undistorted, in the middle of the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    public bool Additive { get; set; }

    /// <summary>The pointer passes through where the sprite is less opaque than this.</summary>
    public float LeastHitAlpha { get; set; }

    private bool IsSliced => Sprite != null && Sprite.Slice != Vector4.Zero && !KeepsAspect;

    private Rect DrawnArea
    {
        get
        {
            Rect area = Rect.Area;
            if (!KeepsAspect || Sprite == null)
                return area;
            // The smaller ratio wins: a 100 by 50 sprite in a 300 by 100 rectangle has room for 3
            // and 2, so it is drawn at 200 by 100.
            Vector2 room = area.Size / Sprite.Size;
            return Engine.Rect.Around(area.Centre, Sprite.Size * MathF.Min(room.X, room.Y));
        }
    }

    public void SetNativeSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(DrawList list)
    {
        Rect area = DrawnArea;
        if (area.Width <= 0f || area.Height <= 0f)
            return;
        if (Sprite == null)
        {
            // With no borders the outer patches are empty, and the middle one covers the whole
            // area.
            DrawPatches(list, Atlas.White, area, Vector2.One, Vector4.Zero);
        }
        else if (!IsSliced)
        {
            Matrix3x2 placement = Matrix3x2.CreateScale(area.Size / Sprite.Size) * Matrix3x2.CreateTranslation(area.Centre);
            list.Sprite(Sprite, placement * Transform.Matrix, Color, Additive);
        }
        else if (Sprite.TryGetRegion(Transform.Scale.Y * list.Zoom, out Region region))
        {
            DrawPatches(list, region, area, Sprite.Size, Sprite.Slice);
        }
    }

    /// <summary>
    /// At a threshold of zero the whole rectangle catches, margins included, and no hit map is
    /// made.
    /// </summary>
    protected internal override bool IsHit(Vector2 screenPoint) =>
        base.IsHit(screenPoint) && (LeastHitAlpha <= 0f || AlphaAt(Transform.ToLocal(screenPoint)) >= LeastHitAlpha);

    private static int[] CornersOfPatch(int patch)
    {
        // Patch 4, the middle one, starts at vertex 5 and gives 5, 6, 10 and 5, 10, 9.
        int first = patch / 3 * 4 + patch % 3;
        return [first, first + 1, first + 5, first, first + 5, first + 4];
    }

    /// <summary>Where the four cuts fall along a side. Borders shrink together when the side is too short for both.</summary>
    private static Vector4 Cuts(float length, float near, float far)
    {
        // Borders of 20 and 40 on a side of 30 are halved, giving cuts at 0, 10, 10 and 30.
        float fit = near + far > length ? length / (near + far) : 1f;
        return new Vector4(0f, near * fit, length - far * fit, length);
    }

    /// <summary>Takes a distance along the drawn side to a share of the sprite's side.</summary>
    private static float ShareOfSprite(float at, Vector4 drawn, Vector4 source)
    {
        int patch = at < drawn.Y ? 0 : at < drawn.Z ? 1 : 2;
        // The floor keeps an empty patch from dividing zero by zero, as at the very end of a side
        // without a border.
        float along = (at - drawn[patch]) / MathF.Max(drawn[patch + 1] - drawn[patch], float.Epsilon);
        return float.Lerp(source[patch], source[patch + 1], along) / source.W;
    }

    private void DrawPatches(DrawList list, in Region region, Rect area, Vector2 spriteSize, Vector4 slice)
    {
        Vector4 xs = Cuts(area.Width, slice.X, slice.Z);
        Vector4 ys = Cuts(area.Height, slice.Y, slice.W);
        Vector4 us = Cuts(spriteSize.X, slice.X, slice.Z) / spriteSize.X;
        Vector4 vs = Cuts(spriteSize.Y, slice.Y, slice.W) / spriteSize.Y;
        // Unturned edges snap to whole pixels. Neighbouring patches share vertices, so rounding
        // opens no gaps between them.
        bool upright = Transform.Matrix.M12 == 0f;
        Color color = Color.Premultiplied(Additive);
        Span<Vertex> grid = list.Triangles(region.Texture, 16, PatchIndices);
        for (int i = 0; i < grid.Length; i++)
        {
            Vector2 pixel = list.ToPixels(Transform.ToWorld(new Vector2(area.X + xs[i % 4], area.Max.Y - ys[i / 4])));
            pixel = upright ? Vector2.Round(pixel, MidpointRounding.AwayFromZero) : pixel;
            grid[i] = new Vertex(pixel, color, region.At(us[i % 4], vs[i / 4]));
        }
    }

    private float AlphaAt(Vector2 local)
    {
        Rect area = DrawnArea;
        // No sprite counts as opaque, and the margins that KeepsAspect leaves count as clear.
        if (Sprite == null || !area.Contains(local))
            return Sprite == null ? 1f : 0f;
        Vector4 slice = IsSliced ? Sprite.Slice : Vector4.Zero;
        float across = ShareOfSprite(local.X - area.X, Cuts(area.Width, slice.X, slice.Z), Cuts(Sprite.Size.X, slice.X, slice.Z));
        float down = ShareOfSprite(area.Max.Y - local.Y, Cuts(area.Height, slice.Y, slice.W), Cuts(Sprite.Size.Y, slice.Y, slice.W));
        hitMap ??= Sprite.Rasterise(HitMapSide, HitMapSide);
        return hitMap[(Cell(down) * HitMapSide + Cell(across)) * 4 + 3] / 255f;

        // A share of exactly 1 would give cell 64, one past the end, so it is held to 63.
        static int Cell(float share) => Math.Clamp((int)(share * HitMapSide), 0, HitMapSide - 1);
    }
}
