namespace Glasswing.Engine;

/// <summary>What a slot holds: an image, a point or a bounding box. Slots keep one for each skin.</summary>
/// <param name="Image">Hung from the bone by its drawing's point (0, 0).</param>
/// <param name="Points">One for a point, three or more for a box; in world units, with y up.</param>
internal sealed record Attachment(Sprite? Image, Vector2[] Points);
