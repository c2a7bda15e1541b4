/*
 * Runs one pooled piece of debris. CorpseManager takes it, places it and calls SetUp, which has to
 * run on each reuse because it renews the sprite, collider size, timer and hit points. The piece
 * returns to its pool through Recycle, either from GetAttack when it is shot apart or from Update
 * when it is too old or too far from the player.
 */
namespace Glasswing.Game;

/// <summary>A piece of a dead enemy. It drifts, can be shot apart, and pays nothing.</summary>
public sealed class Corpse : PoolObject, IDestroible
{
    private const float LifeSeconds = 30f;
    private const float ForgottenDistance = 30f;

    public SpriteRenderer render = null!;
    public Body myRigidBody = null!;
    public BoxCollider myCollider = null!;
    public float deingTimer;
    public float hp;

    public void SetUp(string textureName)
    {
        render.Sprite = ResourcesManager.GetSprite(textureName);
        deingTimer = Clock.Now;
        myCollider.Size = render.Sprite.Size / Sprite.PixelsPerUnit;
        myRigidBody.AddForce(Rng.Game.Direction());
        // A hit of 0.1 or more destroys the piece, since exactly 0 left counts as dead.
        hp = 0.1f;
    }

    public bool GetAttack(float damage, DamageType damageType, string attackBy)
    {
        hp -= damage;
        SoundManager.RandomHitSound("NorHit");
        if (hp > 0f)
            return false;
        ResourcesManager.GetParticleEffect("Explode", Position, scale: 0.3f);
        Recycle();
        return true;
    }

    public DefenceType GetDefenceType() => DefenceType.NULL;

    protected override void OnCreate() =>
        (render, myRigidBody, myCollider) = (Object.Get<SpriteRenderer>(), Object.Get<Body>(), Object.Get<BoxCollider>());

    protected override void Update()
    {
        if (Clock.Since(deingTimer) > LifeSeconds || Vector2.Distance(Position, Director.player.Position) >= ForgottenDistance)
            Recycle();
    }
}
