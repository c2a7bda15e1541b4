/*
 * Turns the state of the game into held controls, one frame at a time. Think finds the nearest
 * enemy, adds up the pulls of Dodge, Stalk and Collect into one movement, then sets the aim and
 * the buttons. It keeps no memory between calls: rhythms come from Clock.Frame, so it has to run
 * before each step that should follow a new decision.
 */
using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Plays a run through the on-screen controls, as a fair player might: it dodges, aims, and works all the buttons.</summary>
public sealed class Bot(Stage stage)
{
    private const float WaryDistance = 6f;
    private const float FightingDistance = 8f;
    private const float CardReach = 20f;
    private const float HotWeapon = 90f;

    private static Player Hero => Director.player;

    private static VirtualController Controls => Director.virtualController;

    /// <summary>Decides what to hold during the next frame.</summary>
    public void Think()
    {
        SceneObject? quarry = Homing.NearestEnemy(Hero.Position);
        // With no enemy the offset is zero, which also keeps the upgrade button released below.
        Vector2 toQuarry = quarry?.Transform.Position - Hero.Position ?? Vector2.Zero;
        // The pulls are weighed by length: a danger at distance 4 pushes with 2, as strongly as a
        // card attracts.
        stage.Move(Dodge() + Stalk(toQuarry) + Collect());

        // A cannon fires when it is let go.
        bool letGo = Hero.currentWeapon is LaserCannon or ThunderCannon && Clock.Frame % 90 < 3;
        stage.Shoot(letGo ? Vector2.Zero : toQuarry);

        int slot = BestSlot(DestroibleManager.GetComp(quarry)?.GetDefenceType() ?? DefenceType.NULL);
        Hold(Controls.weapon1, slot == 0);
        Hold(Controls.weapon2, slot == 1);
        Hold(Controls.weapon3, slot == 2);
        Hold(Controls.upgrade, Hero.combo >= Hero.comboLimit && toQuarry.Length() > WaryDistance);
        // Keeps 30 combo in reserve: at a cost of 50 it needs at least 81, and holds for 30 frames
        // in every 300.
        Hold(Controls.relic, Hero.combo > Hero.relicManager.currActiveRelicCost + 30 && Clock.Frame % 300 < 30);
        Hold(Controls.relicLock, Clock.Frame % 3000 == 0);
    }

    private static void Hold(TouchButton button, bool held)
    {
        if (held && button.Object.ActiveInScene)
            button.Press();
        else
            button.Release();
    }

    private static Vector2 Dodge()
    {
        Vector2 away = Vector2.Zero;
        foreach (SceneObject enemy in Scene.Tagged(Tags.Enemy))
            away += enemy.ActiveInScene ? Shun(enemy.Transform.Position) : Vector2.Zero;
        // The pool also lists idle copies, so only bullets in use and shot by enemies count.
        foreach (PoolObject copy in ResourcesManager.bulletPool.objectList)
            away += copy is Bullet { InUse: true, shootBy: Tags.Enemy } ? Shun(copy.Position) : Vector2.Zero;
        return away;

        static Vector2 Shun(Vector2 danger) =>
            (Hero.Position - danger).Unit() * MathF.Max(0f, WaryDistance - Vector2.Distance(Hero.Position, danger));
    }

    /// <summary>Circles the quarry, closing in when it is out of reach.</summary>
    private static Vector2 Stalk(Vector2 toQuarry)
    {
        Vector2 toward = toQuarry.Unit();
        bool outOfReach = toQuarry.Length() > MathF.Min(FightingDistance, Hero.currentWeapon.GetFireRange());
        // The sideways part always applies; for a quarry due right and out of reach the sum is (1,
        // 0.6).
        return new Vector2(-toward.Y, toward.X) * 0.6f + (outOfReach ? toward : Vector2.Zero);
    }

    private static Vector2 Collect()
    {
        // Takes the first card within reach in list order, not the nearest.
        foreach (SceneObject card in Scene.Tagged(Tags.Relic))
        {
            if (Vector2.Distance(card.Transform.Position, Hero.Position) < CardReach)
                return (card.Transform.Position - Hero.Position).Unit() * 2f;
        }
        return Vector2.Zero;
    }

    private static int BestSlot(DefenceType defence)
    {
        // The 0.1 bonus stops flicker between near equals: a held weapon at 1.0 beats another at
        // 1.05. If all are too hot, the held one stays, at -0.9 against -1. Every slot must hold a
        // weapon.
        return Enumerable.Range(0, Player.WeaponSlots).MaxBy(slot => Worth(Hero.weapon[slot]!) + (slot == Hero.weaponUsing ? 0.1f : 0f));

        float Worth(Weapon weapon) => weapon.currentHeat > HotWeapon ? -1f : Defence.Ratio(defence, weapon.weaponType switch
        {
            Weapon.BulletFamily => DamageType.BULLET,
            Weapon.LaserFamily => DamageType.LASER,
            _ => DamageType.ARC,
        });
    }
}
