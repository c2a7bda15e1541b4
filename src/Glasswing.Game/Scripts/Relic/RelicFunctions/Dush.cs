/*
 * Spreads a dash over several frames: Trigger fixes the direction and starts the timer,
 * FixedUpdate pushes the body at each physics step, and Update ends the dash after 0.2 seconds.
 */
namespace Glasswing.Game;

/// <summary>A short dash along the hero's facing, which no hit can touch and which hurts what it rams.</summary>
public sealed class Dush : ActiveRelic
{
    private const float Impulse = 0.5f;

    public static readonly float DushTime = 0.2f;

    public bool isDushing;
    public float dushTimer;
    public Vector2 dushVec;
    public float ghostShadowCoolDown = 0.05f;
    public float ghostShadowTimer;

    public override void Trigger(bool allowActive, bool igronCost, int triggerCount)
    {
        // A held button calls this every frame, so the isDushing test keeps one dash from being
        // paid for twice.
        if (!allowActive || isDushing)
            return;
        isDushing = Player.dushMode = true;
        dushTimer = Clock.Now;
        dushVec = Tools.Deg2Vec(Player.currentRotate + 90f);
        Pay(igronCost);
    }

    public override void Update(bool isActivting)
    {
        // Ignores isActivting, so letting go of the button does not cut a dash short.
        if (Clock.Since(dushTimer) >= DushTime)
            isDushing = Player.dushMode = false;
    }

    public override void FixedUpdate()
    {
        if (!isDushing)
            return;
        Player.myRigidbody.AddImpulse(dushVec * Impulse);
        if (Clock.Since(ghostShadowTimer) <= ghostShadowCoolDown)
            return;
        GhostShadow.MakeGhostShadow(Player.Transform, Player.spine);
        ghostShadowTimer = Clock.Now;
    }
}
