/*
 * Runs a pooled rock from Create to its breaking. Create fills in a rock taken from the pool, and
 * Update moves and turns it until it has gone too long without a hit. Hazard.GetAttack calls
 * TakeHit and, once hp is at zero or below, Break, which calls Create for the next smaller size.
 * The chain ends at the size whose Fragments is null.
 */
namespace Glasswing.Game;

/// <summary>A tumbling rock of the asteroid mode, which breaks into smaller ones.</summary>
public sealed class Asteroid : Hazard
{
    private const float UntouchedSeconds = 15f;
    private const int Variants = 5;

    /// <summary>Each size's hit points, the side of its collider, and the size that it breaks into.</summary>
    private static readonly Dictionary<string, (float HitPoints, float Side, string? Fragments)> Sizes = new()
    {
        ["Big"] = (2f, 2f, "Middle"),
        ["Middle"] = (1f, 1f, "Small"),
        ["Small"] = (0.5f, 0.8f, null),
    };

    public float hp = 2f;

    /// <summary>When it was made or last hit.</summary>
    public float lastUpdateTime;

    public DefenceType defenceType;
    public Vector2 move;

    /// <summary>Turns a second.</summary>
    public float rotate = 1f;

    public float speed;
    public float myHpScale;
    public SkeletonAnimation spine = null!;
    public BoxCollider myCollider = null!;

    private string? fragmentSize;

    protected override float HitPoints => hp;

    /// <param name="size">"Big", "Middle" or "Small"; empty leaves the choice between the first two to chance.</param>
    public static Asteroid Create(Vector2 pos, Vector2 move, string size, DefenceType d, float hpScale)
    {
        Asteroid rock = ResourcesManager.asteriodPool.Take<Asteroid>();
        rock.defenceType = d == DefenceType.INVINCIBLE ? DefenceType.NULL : d;
        // Two draws in three give "Big". The choice must come before the lookup in Sizes, which
        // throws on an unknown name, and before the animation name that is built from it.
        if (size == "")
            size = Rng.Game.Range(0, 3) != 0 ? "Big" : "Middle";
        (float hitPoints, float side, rock.fragmentSize) = Sizes[size];
        (rock.hp, rock.myHpScale, rock.myCollider.Size) = (hitPoints * hpScale, hpScale, new Vector2(side));
        string look = SpineEnemy.GetFuckingDefenceAnimeName(rock.defenceType);
        rock.spine.Play(0, $"{look}_{size}_{Rng.Game.Range(1, Variants + 1)}", loop: true);

        rock.Position = pos;
        // Made a unit vector, so that speed alone sets the pace.
        rock.move = (move + Tools.Deg2Vec(Rng.Game.Range(-5f, 5f))).Unit();
        (rock.speed, rock.rotate, rock.lastUpdateTime) = (Rng.Game.Range(5f, 10f), Rng.Game.Range(-1f, 1f), Clock.Now);
        return rock;
    }

    public override DefenceType GetDefenceType() => defenceType;

    protected override void OnCreate() => (spine, myCollider) = (Object.Get<SkeletonAnimation>(), Object.Get<BoxCollider>());

    protected override void Update()
    {
        if (Clock.Since(lastUpdateTime) > UntouchedSeconds)
        {
            Recycle();
            // The rock has been recycled and must not be moved any further.
            return;
        }
        Transform.LocalAngle += rotate * 360f * Clock.Delta;
        Position += move * (speed * Clock.Delta);
    }

    protected override void OnCollisionEnter(Collision collision) => Ram(collision.Object);

    /// <summary>
    /// The defence scales the damage, but the ratio returned for the combo is 1 whatever the
    /// defence, and even a hit that takes nothing restarts the untouched time.
    /// </summary>
    protected override float TakeHit(float damage, DamageType damageType)
    {
        float ratio = Defence.Ratio(defenceType, damageType);
        lastUpdateTime = Clock.Now;
        hp -= damage * ratio;
        Defence.PlayHitSound(ratio);
        return 1f;
    }

    protected override void Break(bool byPlayer)
    {
        ResourcesManager.GetEffectShow("ef_smallexplode_2", Position, scale: 1.5f);
        if (fragmentSize == null)
            return;
        // Makes two to four fragments, which take over the defence and the hit point scale: at
        // scale 3 a "Middle" rock has 3 hit points and its "Small" fragments 1.5 each.
        for (int left = Rng.Game.Range(2, 5); left > 0; left--)
            Create(Position, Rng.Game.Direction(), fragmentSize, defenceType, myHpScale);
    }
}
