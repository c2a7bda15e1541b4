/*
 * Chooses a face for each character and weight, and keeps the glyphs and faces it has made for
 * later calls. Glyph asks FaceWith, which prefers the main family and turns to another one for a
 * character that the main family lacks; Face builds the font itself. Glyphs of one face share one
 * SKFont and change its size, so whoever uses it must set the size first.
 */
using SkiaSharp;

namespace Glasswing.Engine;

/// <summary>Finds each character's glyph among the system's fonts.</summary>
public static class Fonts
{
    // The Simplified Chinese faces of Linux, Windows and macOS. Japanese and Korean faces shape many characters differently.
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "WenQuanYi Micro Hei"];

    private static readonly string[] Languages = ["zh", "zh-CN", "zh-Hans"];
    private static readonly Dictionary<(int Character, bool Bold), Glyph> Glyphs = [];
    private static readonly Dictionary<(string Family, bool Bold), SKFont> Faces = [];
    /// <summary>
    /// Static fields are initialised from top to bottom, and FindMainFamily reads the families, the
    /// languages and the face cache, so this must stay below them.
    /// </summary>
    private static readonly string MainFamily = FindMainFamily();

    /// <summary>Looks for the fonts now, so that a machine without them says so at start-up and not at the first label.</summary>
    public static void Find() => _ = MainFamily;

    internal static Glyph Glyph(int character, bool bold)
    {
        if (!Glyphs.TryGetValue((character, bold), out Glyph? glyph))
            Glyphs[(character, bold)] = glyph = new Glyph(FaceWith(character, bold), character);
        return glyph;
    }

    private static string FindMainFamily()
    {
        // The order of the list is the order of preference. With none of them installed, any
        // family that the system offers for this Chinese character will do.
        if ((Array.Find(Families, SKFontManager.Default.FontFamilies.ToHashSet().Contains) ?? FamilyWith('翼')) is { } family)
            return family;
        string fallback = SKTypeface.Default.FamilyName;
        // A fallback face with digits lacks Chinese only; one without them is taken to show
        // nothing, which decides the message.
        Log.Write(Face(fallback, bold: false).ContainsGlyph('0')
            ? "No Chinese font was found, so Chinese text cannot be shown. Install one, such as the package fonts-noto-cjk."
            : "No font was found at all, so no text can be shown, not even the coins. "
                + "Install one, such as the package fonts-noto-cjk.");
        return fallback;
    }

    private static string? FamilyWith(int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, Languages, character)?.FamilyName;

    private static SKFont FaceWith(int character, bool bold)
    {
        SKFont main = Face(MainFamily, bold);
        // If no family has the character, the main face is used all the same, so the result is
        // never null.
        return main.ContainsGlyph(character) || FamilyWith(character) is not { } family ? main : Face(family, bold);
    }

    private static SKFont Face(string family, bool bold)
    {
        if (Faces.TryGetValue((family, bold), out SKFont? face))
            return face;
        SKTypeface typeface = SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default;
        // A family without a bold face may yield a lighter one, which is then thickened
        // artificially.
        return Faces[(family, bold)] = new SKFont(typeface)
        {
            Embolden = bold && !typeface.IsBold,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
