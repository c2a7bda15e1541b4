namespace Glasswing.Engine;

/// <summary>A borrowed empty list. Unlike one shared list, it is safe in code that may re-enter itself, as a blast that kills does.</summary>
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
