/*
 * Parses an SVG file, indexes its elements by id and makes its drawings. The constructor follows
 * no references: that waits until a Drawing is painted and calls Resolve, which may look beyond
 * this file to the palette and the sprites. Only the cache of posed figures grows after
 * construction.
 */
using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Glasswing.Engine;

/// <summary>One SVG file: either a single drawing, or a sheet with a drawing for each of its symbols.</summary>
internal sealed class DrawingFile
{
    private readonly Dictionary<string, XElement> elements = [];
    /// <summary>
    /// Keeps one element for each pose id: Drawing tells targets apart by reference, so a pose used
    /// twice in a document is defined once.
    /// </summary>
    private readonly ConcurrentDictionary<string, XElement> stills = new();

    public DrawingFile(string path)
    {
        Path = path;
        try
        {
            XElement root = XElement.Parse(Assets.ReadText(path));
            // Comes before the indexing, so that the copies' ids and symbols are found too.
            ExpandVariants(root);
            // Where an id is repeated, the first element in document order keeps it.
            foreach (XElement element in root.Descendants().Where(each => each.Attribute("id") != null))
                elements.TryAdd(element.Attribute("id")!.Value, element);

            // A viewBox on the root makes the file one drawing, named after the file; its symbols
            // can then only be referred to.
            Drawings = root.Attribute("viewBox") != null
                ? [(System.IO.Path.GetFileNameWithoutExtension(path), new Drawing(this, root))]
                : [.. root.Elements(Drawing.Svg + "symbol").Select(symbol => (NameOf(symbol), new Drawing(this, symbol)))];
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new AssetException(path, error.Message, error);
        }
    }

    public string Path { get; }

    public (string Name, Drawing Drawing)[] Drawings { get; }

    /// <summary>What <c>#id</c> means: a posed figure, this file's element, else the palette's, else a sprite.</summary>
    public (DrawingFile File, XElement Element) Resolve(string id)
    {
        // A figure's pieces are sprites, so this file's own ids must not hide them.
        if (id.StartsWith(SkeletonStill.Prefix, StringComparison.Ordinal))
            return (Sprites.Palette, stills.GetOrAdd(id, pose => SkeletonStill.Build(Path, pose)));
        if (elements.TryGetValue(id, out XElement? own))
            return (this, own);
        if (Sprites.Palette.elements.TryGetValue(id, out XElement? shared))
            return (Sprites.Palette, shared);
        Drawing other = Sprites.TryGet(id)?.Drawing ?? throw new AssetException(Path, $"nothing is named #{id}");
        return (other.File, other.Element);
    }

    private static string NameOf(XElement symbol) => symbol.Attribute("id")?.Value ?? throw new FormatException("a symbol has no id");

    private static void ExpandVariants(XElement root)
    {
        // Listed in full first, because the loop changes the tree that it would be walking.
        foreach (XAttribute words in root.Descendants().Attributes("data-each").ToArray())
        {
            XElement pattern = words.Parent!;
            // Removed before copying, or each copy would carry the list. With the words "red
            // blue", an element whose id is $v-orb gives way to red-orb and blue-orb; with no
            // words it just goes.
            words.Remove();
            pattern.ReplaceWith(words.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => Variant(pattern, word)));
        }
    }

    private static XElement Variant(XElement pattern, string word)
    {
        var copy = new XElement(pattern);
        foreach (XAttribute attribute in copy.DescendantsAndSelf().Attributes())
            attribute.Value = attribute.Value.Replace("$v", word);
        return copy;
    }
}
