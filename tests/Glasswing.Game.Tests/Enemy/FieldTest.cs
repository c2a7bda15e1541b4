using Glasswing.Workbench;

namespace Glasswing.Game.Tests;

/// <summary>An empty field, late enough that every affix is due, with a hero that nothing hurts.</summary>
public abstract class FieldTest : RunTest
{
    protected FieldTest()
    {
        Stage.StartRun(EmptyField);
        Stage.Wait(41f);
        Hero.reviveTimer = float.PositiveInfinity;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{actual} is not at {expected}");

    /// <summary>An elite that stands still, well to the right of the hero.</summary>
    protected BaseWorm Elite(params EliteType[] affixes) =>
        Stage.Spawn(new BaseWorm(DefenceType.NANO) { speed = 0f }, new Vector2(15f, 0f), affixes);
}
