namespace Glasswing.Game;

/// <summary>The battle camera: a rest position, with a spring shake on top of it.</summary>
public sealed class CameraScript : Component
{
    private const string SpringShake = "Hook";
    private const float StillOffset = 0.01f;
    private const int StillFrames = 5;

    public Camera cameraComponent = null!;
    public Vector2 currentPosition;
    public string shakingType = "";
    public Vector2 shakeForce;
    public Vector2 posAddtion;
    public float weaken;
    public float statciForce;
    public int stopCount;

    private float restHalfHeight;

    /// <summary>The size of the view in world units. It follows the window's shape, but not the zoom of a boss's entrance.</summary>
    public Vector2 cameraWorldSize => new Vector2(Screen.Aspect, 1f) * (2f * restHalfHeight);

    public Vector2 position
    {
        get => currentPosition;
        set => currentPosition = value;
    }

    public void HookeShake(float force, Vector2 vec, float damping, float springconstant)
    {
        if (!GameMaster.saveData.cameraShake)
            return;
        shakingType = SpringShake;
        shakeForce += vec.Unit() * force;
        (weaken, statciForce) = (damping, springconstant);
    }

    /// <summary>The jolt of something being destroyed.</summary>
    public void ShakeForKill() => HookeShake(force: 0.2f, Vector2.One, damping: 0.3f, springconstant: 1f);

    public void SetStayPos(Vector2 pos)
    {
        currentPosition = pos;
        if (shakingType == "")
            Position = pos;
    }

    public bool IsInScreen(Rect target) => Rect.Around(Position, cameraWorldSize).Overlaps(target);

    protected override void OnCreate()
    {
        currentPosition = Position;
        cameraComponent = Object.Get<Camera>();
        restHalfHeight = cameraComponent.HalfHeight;
    }

    protected override void Update()
    {
        // The spring is tuned in frames of a sixtieth of a second, and counts only those of game time: it waits out a pause.
        float frames = Clock.Delta / Clock.Step;
        if (shakingType != SpringShake || frames == 0f)
            return;
        posAddtion += shakeForce * frames;
        Position = currentPosition + posAddtion;
        shakeForce -= (posAddtion * statciForce + shakeForce * weaken) * frames;

        stopCount = MathF.Abs(posAddtion.X) <= StillOffset && MathF.Abs(posAddtion.Y) <= StillOffset ? stopCount + 1 : 0;
        if (stopCount >= StillFrames)
            (shakingType, shakeForce, posAddtion, weaken, statciForce, stopCount) = ("", Vector2.Zero, Vector2.Zero, 0f, 0f, 0);
    }
}
