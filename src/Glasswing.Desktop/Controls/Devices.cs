namespace Glasswing.Desktop;

/// <summary>The keyboard, mouse and gamepad as they stand for the coming frame, which the engine's input does not know yet.</summary>
internal sealed class Devices
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> tapped = [];
    private readonly float[] axes = new float[Enum.GetValues<Axis>().Length];

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 Pointer { get; set; }

    public float this[Axis axis]
    {
        get => axes[(int)axis];
        set => axes[(int)axis] = value;
    }

    /// <summary>A press shorter than a frame counts for that frame.</summary>
    public bool IsDown(Key key) => held.Contains(key) || tapped.Contains(key);

    public void Press(Key key)
    {
        held.Add(key);
        tapped.Add(key);
    }

    public void Release(Key key) => held.Remove(key);

    public void ForgetTaps() => tapped.Clear();

    public void ReleaseAll()
    {
        held.Clear();
        tapped.Clear();
        Array.Clear(axes);
    }

    /// <summary>Where four keys point together, or zero.</summary>
    public Vector2 Direction(Key up, Key left, Key down, Key right) =>
        new Vector2(Weight(right) - Weight(left), Weight(up) - Weight(down)).Unit();

    /// <summary>Where a gamepad's stick points, or zero within its dead zone.</summary>
    public Vector2 Direction(Axis x, Axis y, float deadZone)
    {
        var stick = new Vector2(this[x], this[y]);
        return stick.Length() > deadZone ? stick.Unit() : Vector2.Zero;
    }

    private float Weight(Key key) => IsDown(key) ? 1f : 0f;
}
