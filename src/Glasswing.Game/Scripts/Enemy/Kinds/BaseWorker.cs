namespace Glasswing.Game;

/// <summary>The plain worker.</summary>
public sealed class BaseWorker : Worker
{
    public BaseWorker(DefenceType Dtype) : base(Dtype) => (baseHP, speed, score) = (2f, 6f, 30);
}
