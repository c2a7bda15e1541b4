namespace Glasswing.Publisher;

/// <summary>Why a file could not be written.</summary>
public enum DiskTrouble
{
    Other,

    /// <summary>No room is left.</summary>
    Full,

    /// <summary>The folder or the disk may not be written to.</summary>
    ReadOnly,
}
