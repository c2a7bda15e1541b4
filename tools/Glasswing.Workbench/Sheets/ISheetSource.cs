namespace Glasswing.Workbench;

/// <summary>A kind of thing that contact sheets can show. Every class that implements this is asked.</summary>
internal interface ISheetSource
{
    /// <param name="wanted">Whether a name fits the pattern that was asked for.</param>
    IEnumerable<SheetItem> Items(Func<string, bool> wanted);
}
