/*
 * Offers a picture of each sprite whose own name or file name is wanted, at canvas zoom when its
 * path has a /UI/ folder and at world zoom otherwise.
 */
namespace Glasswing.Workbench;

/// <summary>Sprites, by their own names or by their file's.</summary>
internal sealed class SpriteSource : ISheetSource
{
    public IEnumerable<SheetItem> Items(Func<string, bool> wanted) =>
        from sprite in Sprites.All
        where wanted(sprite.Name) || wanted(Path.GetFileName(sprite.File))
        select new SheetItem(
            sprite.Name,
            _ => Scene.Add(new SceneObject(sprite.Name).With<SpriteRenderer>(renderer => renderer.Sprite = sprite)),
            sprite.File.Contains("/UI/") ? SheetItem.CanvasZoom : SheetItem.WorldZoom);
}
