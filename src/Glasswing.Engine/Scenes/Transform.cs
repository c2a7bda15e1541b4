namespace Glasswing.Engine;

/// <summary>Where an object stands: scaled, then turned, then tilted, then moved, all within its parent.</summary>
public class Transform
{
    private Matrix3x2 matrix;
    private float depth;

    /// <summary>Whether its own pose has changed since <see cref="matrix"/> was worked out.</summary>
    private bool stale = true;

    private int version;

    /// <summary>
    /// The value of <see cref="Moves"/> when it last made sure that it was up to date. While nothing has moved since, it is;
    /// otherwise it asks its parents. A change therefore visits no children, however many there are, and a thing that moves
    /// every frame costs only itself: the children catch up when they are looked at.
    /// </summary>
    private long checkedAt = -1;

    /// <summary>The parent, and that parent's <see cref="Version"/>, that <see cref="matrix"/> was worked out from.</summary>
    private Transform? derivedFrom;

    private int derivedFromVersion;

    /// <summary>
    /// The local axes, turned, tilted and scaled, which only a turn, a tilt or a scale changes: most things that move every
    /// frame only move, and need no sine worked out again for that.
    /// </summary>
    private (Vector2 X, Vector2 Y) axes;

    private bool axesAreStale = true;

    public SceneObject Object { get; internal set; } = null!;

    public Vector2 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    /// <summary>Degrees, counter-clockwise. At 0 the object faces up.</summary>
    public float LocalAngle
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Degrees about the x and y axes. A half turn mirrors the object; less foreshortens it.</summary>
    public Vector2 Tilt
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    /// <summary>Within a sorting layer, the deeper object is drawn first.</summary>
    public float LocalDepth
    {
        get;
        set => Change(ref field, value);
    }

    public float Depth
    {
        get
        {
            if (checkedAt != Moves)
                CatchUp();
            return depth;
        }
        set => LocalDepth = value - (Parent?.Depth ?? 0f);
    }

    public Vector2 Position
    {
        get => Parent == null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world angle: the heading of <see cref="Up"/> less 90 degrees, however the object is mirrored.</summary>
    public float Angle
    {
        get => IsPlain ? LocalAngle : Angles.Of(Up) - 90f;
        set => LocalAngle = IsPlain ? value : LocalAngleFor(value);
    }

    public Vector2 Up => new Vector2(Matrix.M21, Matrix.M22).Unit();

    /// <summary>The lengths of the local axes in the world.</summary>
    public Vector2 Scale => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>Takes local points to the world.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (checkedAt != Moves)
                CatchUp();
            return ref matrix;
        }
    }

    /// <summary>Changes whenever <see cref="Matrix"/> does, so that others can cache what they derive from it.</summary>
    public int Version
    {
        get
        {
            if (checkedAt != Moves)
                CatchUp();
            return version;
        }
    }

    /// <summary>Goes up whenever any pose that has been looked at changes, its own or, through it, that of its children.</summary>
    internal static long Moves { get; private set; }

    /// <summary>Its object's parent's, kept here by the object, since every look at the pose asks for it.</summary>
    protected internal Transform? Parent { get; internal set; }

    /// <summary>The point of the parent that <see cref="Offset"/> is measured from.</summary>
    protected virtual Vector2 Origin => Vector2.Zero;

    protected Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    private bool IsPlain => Parent == null && Tilt == Vector2.Zero;

    private Vector2 Foreshortening => new(float.CosPi(Tilt.Y / 180f), float.CosPi(Tilt.X / 180f));

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : default;

    public void ResetLocalPose() =>
        (LocalPosition, LocalDepth, LocalAngle, Tilt, LocalScale) = (Vector2.Zero, 0f, 0f, Vector2.Zero, Vector2.One);

    /// <summary>Marks the world pose of the whole tree as out of date.</summary>
    protected internal void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        Moves++;
    }

    protected void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }

    private void Reshape<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
            axesAreStale = true;
        Change(ref stored, value);
    }

    /// <summary>Works the world pose out again if its own pose, or that of a parent, has changed since it last was.</summary>
    private void CatchUp()
    {
        Transform? parent = Parent;
        int parentVersion = parent?.Version ?? 0;
        if (stale || !ReferenceEquals(parent, derivedFrom) || parentVersion != derivedFromVersion)
            Recompute(parent, parentVersion);
        checkedAt = Moves;
    }

    private void Recompute(Transform? parent, int parentVersion)
    {
        if (axesAreStale)
        {
            Vector2 right = LocalAngle == 0f ? Vector2.UnitX : Angles.ToVector(LocalAngle);
            Vector2 squash = Tilt == Vector2.Zero ? Vector2.One : Foreshortening;
            axes = (right * LocalScale.X * squash, new Vector2(-right.Y, right.X) * LocalScale.Y * squash);
            axesAreStale = false;
        }
        matrix = Matrix3x2.Create(axes.X, axes.Y, LocalPosition);
        depth = LocalDepth + (parent?.depth ?? 0f);
        if (parent != null)
            matrix *= parent.matrix;
        (stale, derivedFrom, derivedFromVersion) = (false, parent, parentVersion);
        version++;
    }

    private float LocalAngleFor(float worldAngle)
    {
        Vector2 up = Angles.ToVector(worldAngle + 90f);
        if (Parent != null && Matrix3x2.Invert(Parent.Matrix, out Matrix3x2 inverse))
            up = Vector2.TransformNormal(up, inverse);
        return Angles.Of(up * Vector2.CopySign(Vector2.One, Foreshortening)) - 90f;
    }
}
