namespace Glasswing.Publisher;

/// <summary>An error that the platform itself reports.</summary>
public sealed class PlatformException(int code, string message) : Exception(message)
{
    public const int NoNetwork = -1;
    public const int Cancelled = 80002;
    public const int Dismissed = 80081;

    public int Code => code;
}
