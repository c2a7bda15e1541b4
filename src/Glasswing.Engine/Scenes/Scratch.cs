namespace Glasswing.Engine;

/// <summary>A borrowed empty list. Unlike a shared one, it is safe in code that re-enters itself, as a killing blast does.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = [];

    private readonly List<T> list;

    public Scratch(out List<T> list) => this.list = list = Spare.TryPop(out List<T>? spare) ? spare : [];

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
