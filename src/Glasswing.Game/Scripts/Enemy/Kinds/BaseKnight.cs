namespace Glasswing.Game;

/// <summary>The plain knight.</summary>
public sealed class BaseKnight : Knight
{
    public BaseKnight(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (8f, 6f, 80);
}
