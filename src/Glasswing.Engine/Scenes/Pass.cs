using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>One per-frame call and the components that take it, in the order in which they were shown.</summary>
internal sealed class Pass
{
    /// <summary>
    /// Gaps are closed once there is one for every so many members. Closing them writes a new slot into every component after
    /// the first, and a fight with thousands of components leaves a gap in nearly every frame.
    /// </summary>
    private const int MembersPerGap = 4;

    public static readonly Pass Fixed = new(0, nameof(Component.FixedUpdate), component => component.FixedUpdate());
    public static readonly Pass Update = new(1, nameof(Component.Update), component => component.Update());
    public static readonly Pass Animate = new(2, nameof(Component.Animate), component => component.Animate());
    public static readonly Pass Late = new(3, nameof(Component.LateUpdate), component => component.LateUpdate());

    private static readonly Pass[] All = [Fixed, Update, Animate, Late];
    private static readonly Dictionary<Type, Pass[]> ByType = [];

    private readonly List<Component?> members = [];
    private readonly int index;
    private readonly string method;
    private readonly Action<Component> call;

    /// <summary>The earliest gap that a removal has left, if any.</summary>
    private int firstGap = int.MaxValue;

    private int gaps;

    private Pass(int index, string method, Action<Component> call) => (this.index, this.method, this.call) = (index, method, call);

    /// <summary>The passes whose call the type overrides; it costs nothing in the others.</summary>
    public static Pass[] TakenBy(Type type)
    {
        if (!ByType.TryGetValue(type, out Pass[]? passes))
            ByType[type] = passes = FindOverridden(type);
        return passes;
    }

    public void Add(Component component)
    {
        component.PassSlots[index] = members.Count;
        members.Add(component);
    }

    /// <summary>Leaves a gap, so that it is safe in the middle of the pass.</summary>
    public void Remove(Component component)
    {
        int slot = component.PassSlots[index];
        members[slot] = null;
        firstGap = Math.Min(firstGap, slot);
        gaps++;
    }

    public void Run()
    {
        CloseGaps();
        // Members join only between frames, and one that leaves during the pass leaves a gap, so the list keeps its length.
        ReadOnlySpan<Component?> all = CollectionsMarshal.AsSpan(members);
        for (int i = 0; i < all.Length; i++)
        {
            Prefetch.Components(all, i);
            all[i]?.Call(call);
        }
    }

    private static Pass[] FindOverridden(Type type) => [.. All.Where(pass =>
        type.GetMethod(pass.method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))];

    private void CloseGaps()
    {
        if (gaps * MembersPerGap <= members.Count)
            return;
        int kept = firstGap;
        (firstGap, gaps) = (int.MaxValue, 0);
        for (int i = kept; i < members.Count; i++)
        {
            if (members[i] is not { } component)
                continue;
            component.PassSlots[index] = kept;
            members[kept++] = component;
        }
        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>A component's place in each pass.</summary>
    [InlineArray(4)]
    public struct Slots
    {
        private int first;
    }
}
