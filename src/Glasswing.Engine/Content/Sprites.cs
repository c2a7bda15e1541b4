/*
 * Loads all the drawings on first use into one table by name, and keeps the palette that every
 * file may refer to.
 */
namespace Glasswing.Engine;

/// <summary>Every sprite under <c>assets/Textures</c>, by name.</summary>
public static class Sprites
{
    private const string PalettePath = "Textures/Palette.svg";

    /// <summary>
    /// Building a DrawingFile must not look up a sprite, since that would ask this Lazy for its
    /// value from within its own factory, which throws.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Sprite>> ByName = new(LoadAll);
    private static readonly Lazy<DrawingFile> PaletteFile = new(() => new DrawingFile(PalettePath));

    public static IEnumerable<Sprite> All => ByName.Value.Values;

    internal static DrawingFile Palette => PaletteFile.Value;

    public static Sprite Get(string name) => TryGet(name) ?? throw new AssetException(name, "no drawing has this name");

    public static Sprite? TryGet(string name) => ByName.Value.GetValueOrDefault(name);

    private static Dictionary<string, Sprite> LoadAll()
    {
        var sprites = new Dictionary<string, Sprite>();
        foreach (string path in Assets.List("Textures", "*.svg"))
        {
            foreach ((string name, Drawing drawing) in new DrawingFile(path).Drawings)
            {
                // Folders are no part of a name, so files called gem.svg in two folders clash and
                // stop the load.
                if (!sprites.TryAdd(name, new Sprite(name, drawing)))
                    throw new AssetException(path, $"{sprites[name].File} already has a sprite named {name}");
            }
        }
        return sprites;
    }
}
