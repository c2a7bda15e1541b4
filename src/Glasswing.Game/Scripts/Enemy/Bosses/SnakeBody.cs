namespace Glasswing.Game;

/// <summary>One segment of the <see cref="Snake"/>. Its position is its rear joint, and it reaches forward to its leader's.</summary>
public sealed class SnakeBody : Component, IDestroible
{
    public const string Trunk = "body";
    public const string Tail = "tail";

    /// <summary>The track that shows a part of the snake about to fire.</summary>
    public const int AimTrack = 1;

    public const float AimFadeSeconds = 0.2f;

    private const float ContactDamage = 100f;
    private const float ExplosionScale = 3f;
    private const float GlidePerStep = 0.3f;
    private const float GlideTurnPerStep = 1.5f;

    /// <summary>Degrees. An angle that has been turned to may be off by a rounding error.</summary>
    private const float AngleTolerance = 0.001f;

    /// <summary>Seconds by which its legs trail its leader's, so that a wave runs down the body.</summary>
    private const float StrideLag = 0.13f;

    private static readonly Vector2 Middle = new(0f, -1.8f);

    public Snake head = null!;
    public SnakeBody? prevBody;
    public SkeletonAnimation spine = null!;
    public float bodyLength = 3.6f;
    public BoxCollider myCollider = null!;
    public DefenceType defenceType;
    public float currHP;
    public bool isFlashing;
    public float flashingTimer;
    public string myBodyType = Trunk;
    public bool isDead;

    private float strideDelay;

    /// <summary>Takes a part of the snake one step toward a pose, leaving an after-image on the way.</summary>
    /// <returns>Whether it has arrived.</returns>
    public static bool Glide(Transform part, SkeletonAnimation figure, Vector2 pos, float rote)
    {
        part.Angle = Angles.TurnToward(part.Angle, rote, GlideTurnPerStep);
        part.Position = part.Position.MovedToward(pos, GlidePerStep);
        if (part.Position.IsAt(pos) && Tools.AngleDiff(part.Angle, rote) < AngleTolerance)
            return true;
        GhostShadow.MakeGhostShadow(figure.Transform, figure);
        return false;
    }

    public void SetUp(string bodyType, Vector2 defaultPos, float hp)
    {
        (myBodyType, currHP, strideDelay) = (bodyType, hp, (prevBody?.strideDelay ?? 0f) + StrideLag);
        spine = ResourcesManager.GetSpineData(head.typeName).ShowUnder(Object, SortingLayer.BackEnemy);
        spine.Transform.LocalPosition = Middle;
        myCollider = Object.Get<BoxCollider>();
        // Every segment is dealt an armour as it grows; the tail's gives way at once to its invincibility.
        SetDefenceType(Defence.DrawIndex());
        if (bodyType == Tail)
        {
            (bodyLength, myCollider.Offset, myCollider.Size) = (4.2f, new Vector2(0f, -1.5f), new Vector2(1f, 5f));
            Wear(DefenceType.INVINCIBLE);
        }
        else
        {
            (myCollider.Offset, myCollider.Size) = (Middle, new Vector2(2f, 2.5f));
        }
        Position = defaultPos;
        PosUpdate(fade: false);
    }

    public void SetDefenceType(int index) => Wear(Defence.Triangle[index]);

    public DefenceType GetDefenceType() => defenceType;

    /// <summary>Falls in behind its leader: at once, or with <paramref name="fade"/> by gliding.</summary>
    /// <returns>Whether it is there.</returns>
    public bool PosUpdate(bool fade)
    {
        Vector2 leader = prevBody?.Position ?? head.Position;
        Vector2 place = leader + (Position - leader).Unit() * bodyLength;
        float rotation = Snake.Facing(Position, leader);
        if (fade)
            return GhostFadeMove(place, rotation);
        (Position, Transform.Angle) = (place, rotation);
        return true;
    }

    public bool GhostFadeMove(Vector2 pos, float rote) => Glide(Transform, spine, pos, rote);

    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        if (isDead)
            return false;
        float ratio = Defence.Ratio(defenceType, damageType);
        currHP -= damage * ratio;
        head.DamageByBody(damage * ratio);

        Defence.ShowNumber(Position, damage * ratio, damageType, ratio);
        Defence.PlayHitSound(ratio);
        head.ShowLifeBar();
        (spine.Flash, isFlashing, flashingTimer) = (SpineEnemy.BossFlash, true, Clock.Now);
        if (attackBy == Tags.Player)
        {
            Director.player.AddCombo(ratio);
            Director.player.relicManager.relicFunctions.EnemyHitRelic(damageType, damage, Position);
        }

        // A relic's blast may have broken it meanwhile.
        if (currHP > 0f || isDead)
            return false;
        Break();
        return true;
    }

    public void BlowAway()
    {
        ResourcesManager.GetParticleEffect("Explode", spine.Position, scale: ExplosionScale, igronPoolMax: true);
        DestroibleManager.Remove(Object);
        Object.Destroy();
    }

    protected override void Update()
    {
        if (isFlashing && Clock.Since(flashingTimer) >= Enemy.FlashSeconds)
            (spine.Flash, isFlashing) = (0f, false);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Tag == Tags.Enemy || DestroibleManager.GetComp(collision.Object) is not { } victim)
            return;
        SoundManager.PlaySound("MeleeAttack");
        victim.GetAttack(ContactDamage, DamageType.MELEE, Tags.Enemy);
    }

    private void Wear(DefenceType defence)
    {
        defenceType = defence;
        spine.Play(0, Snake.AnimationOf(myBodyType, defence), loop: true).Time = Clock.Now - strideDelay;
    }

    /// <summary>The wreck stays in the chain, harmless.</summary>
    private void Break()
    {
        (isDead, myCollider.Enabled) = (true, false);
        if (myBodyType == Trunk)
            spine.Play(0, "boss_snake_body_broken_" + Rng.Decor.Range(1, 3), loop: true);
        spine.PlayEmpty(AimTrack, AimFadeSeconds);
        ResourcesManager.GetParticleEffect("Explode", spine.Position, scale: ExplosionScale);
        SoundManager.RandomExplode();
        head.BodyDead();
    }
}
