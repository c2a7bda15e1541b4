/*
 * Keeps one shield open across frames while RelicManager calls Trigger for the held button. The
 * first allowed call spawns it, pays and locks the hero, and later calls drain combo at most once
 * a second. Update closes it on release or replacement, and Drain when the combo runs out.
 */
namespace Glasswing.Game;

/// <summary>A shield that drains the combo while the button is held. The hero can neither move nor fire behind it.</summary>
public sealed class ReflectShieldRelic : ActiveRelic
{
    private const int DrainPerSecond = 3;

    public ReflectShield? shield;
    public bool activeCheck;
    public float costTimer;

    public override void Trigger(bool allowActive, bool igronCost, int triggerCount)
    {
        // The cost is checked only on opening, so an open shield stays up when the combo falls
        // below it.
        if (allowActive && !activeCheck)
        {
            shield = ResourcesManager.GetPrefab("ReflectShield").Instantiate(Player.Position).Get<ReflectShield>();
            Pay(igronCost);
            Player.moveble = Player.fireble = false;
            activeCheck = true;
        }
        if (activeCheck && Clock.Since(costTimer) >= 1f)
            Drain();
    }

    public override void Update(bool isActivting)
    {
        if (!isActivting && activeCheck)
            Deactive();
    }

    /// <summary>
    /// Both ways of closing end here, which gives the hero back movement and fire.
    /// </summary>
    public void Deactive()
    {
        activeCheck = false;
        if (shield != null)
        {
            DestroibleManager.Remove(shield.Object);
            shield.Object.Destroy();
        }
        shield = null;
        Player.moveble = Player.fireble = true;
    }

    private void Drain()
    {
        Player.combo = Math.Max(Player.combo - DrainPerSecond, 0);
        costTimer = Player.lastHitTimer = Clock.Now;
        if (Player.combo == 0)
            Deactive();
    }
}
