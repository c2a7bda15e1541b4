/*
 * Turns one SVG element into pixels at whatever size is asked for. Rasterise gives Paint a bitmap
 * to draw on, and Paint has Document write a self-contained SVG for Svg.Skia. Document copies the
 * element through Import; each local reference met on the way goes to Define, which copies its
 * target into the defs through Import again.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Glasswing.Engine;

/// <summary>The SVG behind one sprite.</summary>
internal sealed partial class Drawing(DrawingFile file, XElement element)
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public DrawingFile File => file;

    public XElement Element => element;

    /// <summary>
    /// A missing viewBox reads as four zeros, so it fails the size test just as one without width
    /// does.
    /// </summary>
    public Rect ViewBox { get; } = FourNumbers(element, "viewBox") is { Z: > 0, W: > 0 } box
        ? new Rect(box.X, box.Y, box.Z, box.W)
        : throw new FormatException($"{element.Attribute("id")?.Value} needs a viewBox with a size");

    public Vector4 Slice { get; } = FourNumbers(element, "data-slice");

    public byte[] Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Paint(canvas, width, height);
        }
        return bitmap.Bytes;
    }

    /// <summary>Draws the whole drawing over a canvas of that size.</summary>
    public void Paint(SKCanvas canvas, int width, int height)
    {
        // The picture belongs to svg, which must therefore live until the canvas has drawn it.
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(Document(width, height)) ?? throw new AssetException(file.Path, "it cannot be drawn"));
    }

    private static Vector4 FourNumbers(XElement element, string name) =>
        element.Attribute(name)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray() switch
        {
            null => Vector4.Zero,
            { Length: 4 } numbers => new Vector4(numbers),
            _ => throw new FormatException($"{name} takes four numbers"),
        };

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlReference();

    /// <summary>A document of its own, holding the drawing and just the definitions that it reaches.</summary>
    private string Document(int width, int height)
    {
        var definitions = new XElement(Svg + "defs");
        // Keyed by element and not by id, since two files may use one id for different things.
        var localIds = new Dictionary<XElement, string>();
        XElement body = Import(file, element);
        // The drawing is stretched to fill both sides: a viewBox of 100 by 50 painted at 200 by
        // 200 is scaled by 2 across and 4 down.
        return new XElement(
            Svg + "svg",
            new XAttribute("width", width),
            new XAttribute("height", height),
            new XAttribute("viewBox", element.Attribute("viewBox")!.Value),
            new XAttribute("preserveAspectRatio", "none"),
            definitions,
            body).ToString(SaveOptions.DisableFormatting);

        XElement Import(DrawingFile from, XElement source)
        {
            // A whole drawing becomes a group, so that it keeps its own coordinates wherever it is used.
            var copy = new XElement(source.Name.LocalName is "symbol" or "svg" ? Svg + "g" : source.Name);
            foreach (XAttribute attribute in source.Attributes())
            {
                // A local xlink:href also comes out as a plain href. In other attributes,
                // url(#glow) becomes url(#d0) if glow is the first thing defined.
                if (attribute.Name.LocalName == "href" && attribute.Value.StartsWith('#'))
                    copy.SetAttributeValue("href", "#" + Define(from, attribute.Value[1..]));
                else if (attribute is { IsNamespaceDeclaration: false, Name.LocalName: not ("id" or "viewBox") })
                    copy.SetAttributeValue(attribute.Name, UrlReference().Replace(attribute.Value, id => Define(from, id.Value)));
            }
            // Definitions are left out here and come in through Define, once something refers to
            // them.
            copy.Add(source.Elements()
                .Where(child => child.Name.LocalName is not ("defs" or "symbol"))
                .Select(child => Import(from, child)));
            return copy;
        }

        string Define(DrawingFile from, string id)
        {
            (DrawingFile home, XElement target) = from.Resolve(id);
            if (localIds.TryGetValue(target, out string? localId))
                return localId;
            // Recorded before the target is copied, so that a reference back to it finds this name
            // instead of recursing without end.
            localIds[target] = localId = $"d{localIds.Count}";
            // The target's own references are looked up from its home, which may not be the file
            // that asked.
            XElement copy = Import(home, target);
            copy.SetAttributeValue("id", localId);
            definitions.Add(copy);
            return localId;
        }
    }
}
