/*
 * Turns a pose id into an SVG group that a drawing can refer to. Build splits off the omitted
 * bones, has Pose set up a skeleton at the moment asked for, and makes a use element of each
 * remaining piece, in draw order. The pieces are named by sprite, and are looked up only when
 * Drawing imports the group.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Glasswing.Engine;

/// <summary>A posed skeleton as SVG, for <c>#pose:figure/animation@seconds/skin!omitted</c> in a drawing.</summary>
internal static class SkeletonStill
{
    public const string Prefix = "pose:";

    private static readonly Matrix3x2 UnitsToPixels = Matrix3x2.CreateScale(Sprite.PixelsPerUnit, -Sprite.PixelsPerUnit);

    /// <summary>A group that uses each of the figure's pieces. It poses a copy of its own, so any thread may ask.</summary>
    public static XElement Build(string path, string id)
    {
        string[] terms = id.Split('!');
        Skeleton skeleton = Pose(path, terms[0]);
        SkeletonData data = skeleton.Data;
        int[] omitted = [.. terms[1..].Select(data.BoneIndex)];
        return new XElement(Drawing.Svg + "g", data.DrawOrder.Where(IsKept).Select(skeleton.Piece).OfType<PlacedSprite>().Select(Use));

        // Climbs through the parents until it passes the root, so omitting a bone also omits
        // whatever hangs from it.
        bool IsKept(int bone) => bone < 0 || (!omitted.Contains(bone) && IsKept(data.Bones[bone].Parent));
    }

    private static Skeleton Pose(string path, string id)
    {
        string[] parts = id[Prefix.Length..].Split('/');
        string[] playing = (parts.ElementAtOrDefault(1) ?? "").Split('@');
        float seconds = 0f;
        if (playing is [_, string time] && !float.TryParse(time, CultureInfo.InvariantCulture, out seconds))
            throw new AssetException(path, $"#{id} needs a number of seconds after the @");

        var skeleton = new Skeleton(SkeletonData.Load($"SpineObject/{parts[0]}_SkeletonData"), () => Matrix3x2.Identity);
        foreach ((int track, string animation) in playing[0].Split('+', StringSplitOptions.RemoveEmptyEntries).Index())
            skeleton.Play(track, animation, loop: false);
        if (parts is [_, _, string skin])
            skeleton.SetSkin(skin);
        skeleton.Advance(seconds);
        return skeleton;
    }

    private static XElement Use(PlacedSprite piece)
    {
        Matrix3x2 centred = Matrix3x2.CreateScale(1f, -1f) * Matrix3x2.CreateTranslation(-piece.Sprite.Centre);
        // Applied from left to right: y is turned up and the centre moved to the origin, the piece
        // is placed in the world, and y is turned down again for SVG.
        Matrix3x2 m = centred * piece.Placement * UnitsToPixels;
        return new XElement(
            Drawing.Svg + "use",
            new XAttribute("href", "#" + piece.Sprite.Name),
            new XAttribute("transform", FormattableString.Invariant($"matrix({m.M11} {m.M12} {m.M21} {m.M22} {m.M31} {m.M32})")),
            piece.Color.A < 1f ? new XAttribute("opacity", piece.Color.A) : null);
    }
}
