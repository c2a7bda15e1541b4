/*
 * Holds the table of named firing patterns and the methods that fire them. Most entries wrap one
 * volley in Volleys with a count and a gap, while the spiral and the hose run step by step and
 * call EndCycle themselves. Turning patterns share shooterAngle, and the aimed ones read Aim when
 * they fire.
 */
namespace Glasswing.Game;

public sealed partial class DanmakuBuilder
{
    private const float RingStep = 6f;
    private const float RingGapHalfWidth = 20f;
    private const float SpiralRate = 24f;
    private const float SpiralStep = 15f;
    private const float SpiralSweep = 1000f;
    private const float HoseSeconds = 5f;
    private const float FistRadius = 0.5f;

    /// <summary>The bullets in a volley of the last four patterns.</summary>
    private const int Salvo = 10;

    /// <summary>
    /// The table is static, so its entries hold no firing state; they act on the builder passed in
    /// as gun.
    /// </summary>
    private static readonly Dictionary<string, Pattern> Patterns = new()
    {
        ["I"] = Volleys(3, gapFactor: 0.3f, gun => gun.RingWithGap()),
        ["II"] = Volleys(10, gapFactor: 0.1f, gun => gun.Burst()),
        ["III"] = new(gun => gun.Spiral()),
        ["IV"] = Volleys(5, gapFactor: 0.2f, gun => gun.Wheel("Spine:Bullet_4", spokes: 5, speed: 0.1f, turn: 18f)),
        ["V"] = Volleys(25, gapFactor: 0.05f, gun => gun.Wheel("Spine:Bullet_5", spokes: 6, speed: 0.2f, turn: 1f)),
        ["VI"] = Volleys(3, gapFactor: 0.3f, gun => gun.Pods("Spine:Bullet_6", arms: 3, speed: 0.1f, fan: 90f, turn: 0f)),
        ["VII"] = Volleys(
            36, gapFactor: 0.1f, gun => gun.Pods("Spine:Bullet_7", arms: 2, speed: 0.2f, fan: 120f, turn: 5f), keepsAngle: true),
        ["VIII"] = new(gun => gun.Hose(), Rest: 10f),
        ["IX"] = Volleys(5, gapFactor: 0.5f, gun => gun.Tide()),
        ["X"] = Volleys(3, gapFactor: 0.3f, gun => gun.Hail()),
        ["XI"] = Volleys(1, gapFactor: 0.3f, gun => gun.Lance()),
        ["XII"] = Volleys(3, gapFactor: 0.3f, gun => gun.Fist()),
    };

    /// <summary>The spiral's part of a bullet that was left over from the last frame.</summary>
    private float spiralOwed;

    /// <summary>The gap opens toward the target, who is safest standing still.</summary>
    private void RingWithGap()
    {
        float gap = Tools.AnglePositive(Aim);
        for (float rotation = 0f; rotation < 360f; rotation += RingStep)
        {
            // With a gap at 90, the seven angles from 72 to 108 are skipped and 53 of the 60
            // bullets fire.
            if (MathF.Abs(rotation - gap) > RingGapHalfWidth)
                Shoot("Spine:Bullet_1", rotation, range: 20f, speed: 0.1f);
        }
    }

    private void Burst() => Shoot("Spine:Bullet_2", Tools.AnglePositive(Aim), range: 50f, speed: 0.2f);

    private void Spiral()
    {
        // Carrying the fraction over keeps the rate independent of frame length. At 60 frames a
        // second and a bulletNumControl of 1, a frame adds 0.4, so the third reaches 1.2, fires
        // one and leaves 0.2.
        for (spiralOwed += Clock.Delta * SpiralRate * bulletNumControl; spiralOwed >= 1f; spiralOwed--)
        {
            Shoot("Spine:Bullet_3", shooterAngle, range: 20f, speed: 0.1f);
            shooterAngle += SpiralStep;
        }
        // Counted from an angle of 0, the 67th bullet reaches 1005 and ends the sweep.
        if (shooterAngle >= SpiralSweep)
            EndCycle();
    }

    private void Wheel(string sprite, int spokes, float speed, float turn)
    {
        for (int i = 0; i < spokes; i++)
            Shoot(sprite, shooterAngle + i * 360f / spokes, range: 50f, speed);
        // Turning after the shots offsets the next volley: five spokes stand 72 degrees apart, so
        // four turns of 18 bring them back onto the first lines.
        shooterAngle += turn;
    }

    /// <summary>A wheel of bullets that each burst into a fan.</summary>
    private void Pods(string sprite, int arms, float speed, float fan, float turn)
    {
        for (int i = 0; i < arms; i++)
            Shoot(sprite, shooterAngle + i * 360f / arms, range: 20f, speed, explow: true, fan, explowRange: 3f, explowNum: 5);
        shooterAngle += turn;
    }

    private void Hose()
    {
        // The mark stamps the start only once; without it the five seconds would begin again on
        // every call.
        if (!viiiMark)
            (viiiMark, viiiTimer) = (true, Clock.Now);
        if (Clock.Since(viiiTimer) >= HoseSeconds)
            EndCycle();
        else if (TakeTurn(gapFactor: 0.05f))
            Shoot("Spine:Bullet_8", Aim, range: 50f, speed: 0.3f);
    }

    private void Tide()
    {
        // Even bullets fly twice as fast as odd ones, so the volley parts into two rings of five.
        for (int i = 0; i < Salvo; i++)
            Shoot("Spine:Bullet_9", i * 360f / Salvo, range: 20f, speed: i % 2 == 0 ? 0.2f : 0.1f);
    }

    private void Hail()
    {
        for (int i = 0; i < Salvo; i++)
            Shoot("Spine:Bullet_10", i * 360f / Salvo, speed: Rng.Game.Range(0.1f, 0.4f), range: Rng.Game.Range(5f, 30f));
    }

    private void Lance()
    {
        // All share one angle, and speeds from 0.1 to 0.19 draw them out into a line.
        for (int i = 0; i < Salvo; i++)
            Shoot("Spine:Bullet_11", Aim, range: 30f, speed: 0.1f + 0.01f * i);
    }

    private void Fist()
    {
        for (int i = 0; i < Salvo; i++)
        {
            // Starts differ but the angle is shared, so the circle keeps its shape as it flies.
            Vector2 start = Origin + Tools.PosByAngleAndDistance(i * 360f / Salvo, FistRadius);
            Bullet.CreateBullet("Spine:Bullet_12", start, Aim, Tags.Enemy, Damage, fireRange: 30f, speed: 0.1f, trailEffctName: "");
        }
    }
}
