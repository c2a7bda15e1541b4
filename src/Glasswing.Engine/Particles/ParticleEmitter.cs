using System.Runtime.InteropServices;

namespace Glasswing.Engine;

/// <summary>Throws particles by a recipe from the <see cref="ParticleLibrary"/>. It starts when shown, unless its recipe waits.</summary>
public sealed class ParticleEmitter : Renderer
{
    /// <summary>A longer move within one frame is a jump, and leaves no wake.</summary>
    private const float LongestStride = 3f;

    /// <summary>The particles that drawing reaches first, read ahead of its turn.</summary>
    private const int WarmedParticles = 16;

    /// <summary>Every particle is kept for its longest possible life, so chance never decides when an effect ends.</summary>
    private readonly List<Particle> particles = [];

    private ParticleEmitter[]? family;
    private bool emitting;
    private float now;
    private float cycleStart;
    private bool burstDue;
    private float owed;
    private Vector2? lastPosition;

    /// <summary>Whether another cycle follows the current one.</summary>
    public bool Loop { get; set; }

    /// <summary>True once this emitter and those below it have finished and hold no particles. Effects ask every frame.</summary>
    public bool IsStopped
    {
        get
        {
            foreach (ParticleEmitter emitter in Family)
            {
                if (emitter.emitting || emitter.particles.Count > 0)
                    return false;
            }
            return true;
        }
    }

    internal Spray Spray { get; set; } = Spray.Silent(0f);

    private EmitterRecipe Recipe => Spray.Recipe;

    private ParticleEmitter[] Family => family ??= [.. Object.AllInTree<ParticleEmitter>()];

    /// <summary>Starts this emitter and those below it afresh.</summary>
    public void Play()
    {
        foreach (ParticleEmitter emitter in Family)
            emitter.Restart();
    }

    /// <summary>Ends the emission of this emitter and those below it. What is in flight lives on.</summary>
    public void Stop()
    {
        foreach (ParticleEmitter emitter in Family)
            emitter.emitting = false;
    }

    protected internal override bool MayShowIn(Rect visible) => particles.Count > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Recipe.Waits)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        emitting = false;
        particles.Clear();
    }

    protected internal override void Animate()
    {
        float elapsed = Spray.RealTime ? Clock.Step : Clock.Delta;
        if (elapsed <= 0f)
            return;
        now += elapsed;
        if (emitting && now >= 0f)
            Emit(elapsed);

        int expired = 0;
        while (expired < particles.Count && now - particles[expired].BornAt >= Recipe.Life.Max)
            expired++;
        particles.RemoveRange(0, expired);
    }

    protected override void Draw(DrawList list)
    {
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(list, Recipe, now, Transform.Matrix);
    }

    internal override void Warm() => Prefetch.Elements(CollectionsMarshal.AsSpan(particles), WarmedParticles);

    private void Restart()
    {
        particles.Clear();
        (emitting, burstDue, owed, lastPosition) = (true, true, 0f, null);
        // The first frame that it is given shows its particles at the age of zero.
        (now, cycleStart) = (-Recipe.Delay - Clock.Step, 0f);
    }

    private void Emit(float elapsed)
    {
        if (Loop && now >= cycleStart + Spray.Cycle)
            (cycleStart, burstDue) = (cycleStart + Spray.Cycle, true);
        if (burstDue)
            Burst();
        emitting = Loop || now < cycleStart + Spray.Cycle;
        if (emitting && (Recipe.Rate > 0f || Recipe.PerUnit > 0f))
            Stream(elapsed);
    }

    private void Burst()
    {
        burstDue = false;
        for (int i = 0; i < Recipe.Count; i++)
            particles.Add(new Particle(Spray, cycleStart, Recipe.Even ? (i + 0.5f) / Recipe.Count : Rng.Decor.Value, Transform.Matrix));
    }

    private void Stream(float elapsed)
    {
        Vector2 stride = Position - (lastPosition ?? Position);
        if (stride.Length() > LongestStride)
            stride = Vector2.Zero;
        lastPosition = Position;

        float earned = Recipe.Rate * elapsed + Recipe.PerUnit * stride.Length();
        for (owed += earned; owed >= 1f; owed--)
        {
            Matrix3x2 passed = Transform.Matrix;
            passed.Translation -= stride * ((owed - 1f) / earned);
            particles.Add(new Particle(Spray, now, Rng.Decor.Value, passed));
        }
    }
}
