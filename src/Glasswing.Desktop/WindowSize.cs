/*
 * Adds a command-line option whose custom parser turns text such as 1280x720 into a width and
 * height, and answers bad text with a parse error instead of an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Glasswing.Desktop;

/// <summary>A size as a command line gives it, such as <c>1280x720</c>.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int LargestSide = 16384;

    public static Option<WindowSize?> Option(string name, string description) =>
        new(name) { Description = description, HelpName = "WxH", CustomParser = Parse };

    private static WindowSize? Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The text must fall into exactly two parts around a lower-case x, so 1280X720 and 1x2x3
        // are refused.
        if (text.Split('x') is [string left, string right] && IsSide(left, out int width) && IsSide(right, out int height))
            return new WindowSize(width, height);
        argument.AddError($"'{text}' is not a size such as 1280x720.");
        return null;
    }

    private static bool IsSide(string text, out int pixels) => int.TryParse(text, out pixels) && pixels is > 0 and <= LargestSide;
}
