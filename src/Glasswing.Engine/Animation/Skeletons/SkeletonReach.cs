/*
 * Adds up, from parent to child, how far each bone can be carried and how much scaled, then how
 * far its largest image sticks out. Turns are ignored, as they change no length.
 */
namespace Glasswing.Engine;

/// <summary>Bounds all that a skeleton can ever draw, so that one off the screen need not be posed to find that out.</summary>
internal static class SkeletonReach
{
    // Covers easings that overshoot, and ambient motion on top of an animation's.
    private const float Margin = 1.5f;

    public static float Measure(BoneData[] bones, AnimationData[] animations)
    {
        var timelines = animations.SelectMany(animation => animation.Timelines).ToLookup(line => (line.Bones[0], line.Channel));
        var swaps = animations.SelectMany(animation => animation.Images).ToLookup(line => line.Bones[0]);
        // Filled in bone order, so a parent must come before its children.
        var reach = new (float Distance, float Scale)[bones.Length];
        float radius = 0f;
        for (int i = 0; i < bones.Length; i++)
        {
            BoneData bone = bones[i];
            // Timelines are keyed by their first bone, which a copy finds by the name they share.
            int original = Array.FindIndex(bones, other => other.Name == bone.Name);
            (float distance, float scale) = bone.Parent < 0 ? (0f, 1f) : reach[bone.Parent];
            distance += scale * SkeletonData.ToUnits(Peak(Channel.X), Peak(Channel.Y)).Length();
            scale *= MathF.Max(Peak(Channel.ScaleX), Peak(Channel.ScaleY));
            reach[i] = (distance, scale);

            var shown = swaps[original].SelectMany(line => line.Keys).SelectMany(key => key.Shown).Concat(bone.Shown);
            radius = MathF.Max(radius, distance + scale * shown.Max(attachment => Extent(attachment?.Image)));

            float Peak(Channel channel)
            {
                float rest = MathF.Abs(bone.Rest[(int)channel]);
                // Rest stays in the running because a scale may only shrink: rest 2 and peak 0.5
                // combine to 1, so 2 counts.
                return timelines[(original, channel)].Select(line => line.Combine(rest, line.Curve.Peak)).Append(rest).Max();
            }
        }
        return radius * Margin;
    }

    /// <summary>
    /// Distance to the farthest corner: centre (3, -4) and size (10, 4) reach (8, 6), so 10 pixels.
    /// </summary>
    private static float Extent(Sprite? image) =>
        image == null ? 0f : (Vector2.Abs(image.Centre) + image.Size / 2).Length() / Sprite.PixelsPerUnit;
}
