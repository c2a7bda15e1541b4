using System.Runtime.CompilerServices;
using System.Globalization;

namespace Glasswing.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Clear => default;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static Color Hex(ReadOnlySpan<char> text) =>
        TryHex(text, out Color color) ? color : throw new FormatException($"'{text}' is not a #rrggbb or #rrggbbaa colour");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', ..] || text.Length is not (7 or 9) || !uint.TryParse(text[1..], NumberStyles.HexNumber, null, out uint bits))
            return false;
        if (text.Length == 7)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>All four channels in one step, which also spares a copy of each, one channel at a time, on the way out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color WithAlpha(float alpha) => FromVector(ToVector().WithElement(3, alpha));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Color FromVector(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector4 ToVector() => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>The colour as a vertex carries it. Without alpha it only adds light, so both blends share one batch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Color Premultiplied(bool additive = false) => FromVector((ToVector() * A).WithElement(3, additive ? 0f : A));
}
