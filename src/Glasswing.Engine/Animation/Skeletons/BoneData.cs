namespace Glasswing.Engine;

/// <summary>A bone at rest, with the one slot that it carries.</summary>
/// <param name="Name">Copies share the name of the bone that they copy.</param>
/// <param name="Parent">Always an earlier bone; -1 for the root.</param>
/// <param name="Rest">One value for each <see cref="Channel"/>, in the drawings' pixels.</param>
/// <param name="Repeat">The reflection or turn about the parent that sets a copy apart from its original.</param>
/// <param name="Shown">What the slot holds at rest.</param>
/// <param name="Additive">The slot's image adds its light to what is behind it.</param>
internal sealed record BoneData(string Name, int Parent, float[] Rest, Matrix3x2 Repeat, Attachment?[] Shown, bool Additive)
{
    public const int Channels = (int)Channel.Alpha + 1;
}
