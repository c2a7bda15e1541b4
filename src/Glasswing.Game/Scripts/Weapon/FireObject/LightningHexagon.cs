namespace Glasswing.Game;

/// <summary>Six bolts in a slowly turning ring, around a faint field.</summary>
public sealed class LightningHexagon : Component
{
    public const int Sides = 6;

    private const float DegreesPerSecond = 60f;

    public readonly Line[] myLines = new Line[Sides];
    public float borderUpdateRate = Line.FlickerSeconds;
    public float borderUpdateTimer;
    public float currentHexRotation;

    private SceneObject field = null!;

    /// <summary>In the object's own space.</summary>
    public Vector2 Corner(int index, float radius) => Tools.PosByAngleAndDistance(CornerAngle(index), radius);

    public void Draw(float radius)
    {
        // A regular hexagon's sides are as long as its radius, and leave each corner at this angle to the spoke.
        const float SpokeToSide = 120f;
        bool refresh = Clock.Since(borderUpdateTimer) > borderUpdateRate;
        if (refresh)
            borderUpdateTimer = Clock.Now;
        for (int i = 0; i < Sides; i++)
            myLines[i].ThunderMath(Corner(i, radius), Transform.Angle + CornerAngle(i) + SpokeToSide, radius, Line.Zigzag, refresh);
        field.Scaled(radius).Turned(currentHexRotation);
    }

    protected override void OnCreate()
    {
        field = Object.Child("Field");
        for (int i = 0; i < Sides; i++)
        {
            myLines[i] = ResourcesManager.GetPrefab("Line").Instantiate(Object).Get<Line>();
            myLines[i].SetWidthType(Line.HexagonSide);
            myLines[i].render.StartColor = myLines[i].render.EndColor = Arc.Violet;
        }
    }

    protected override void OnEnable()
    {
        borderUpdateTimer = float.NegativeInfinity;
        Draw(0f);
    }

    protected override void Update() => currentHexRotation = (currentHexRotation + DegreesPerSecond * Clock.Delta) % 360f;

    private float CornerAngle(int index) => currentHexRotation + 360f / Sides * index;
}
