using System.Globalization;

namespace Glasswing.Publisher;

/// <summary>The version server's one file, which holds the number of the newest release.</summary>
public static class VersionProtocol
{
    public const string Path = "/qvd/ver.txt";
    public const int ThisRelease = 25;

    public static bool IsNewer(byte[]? file) =>
        int.TryParse(file, NumberStyles.Integer, CultureInfo.InvariantCulture, out int newest) && newest > ThisRelease;
}
