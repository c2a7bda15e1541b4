namespace Glasswing.Engine;

/// <summary>An asset is missing or broken. The message names it and says what is wrong.</summary>
public sealed class AssetException(string asset, string problem, Exception? cause = null)
    : Exception($"{asset}: {problem}", cause);
