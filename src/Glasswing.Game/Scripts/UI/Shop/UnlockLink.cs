namespace Glasswing.Game;

/// <summary>A stretch of line in the unlock tree, which lights up once the relic that it leaves leads on.</summary>
public sealed class UnlockLink : Component
{
    public RelicType From { get; set; }

    public void Light(bool lit) => Object.Get<Image>().Color = lit ? Theme.Cyan : Theme.Line;
}
