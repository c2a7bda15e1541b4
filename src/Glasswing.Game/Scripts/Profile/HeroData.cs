namespace Glasswing.Game;

/// <summary>A hero's stat multipliers. They are all 0 for a name that is no hero's.</summary>
public sealed class HeroData
{
    public float speed;
    public float attack;
    public float stable;

    public HeroData(string name)
    {
        if (name is "Uno" or "Reed" or "Valen" or "Davezu")
            speed = attack = stable = 1;
    }
}
