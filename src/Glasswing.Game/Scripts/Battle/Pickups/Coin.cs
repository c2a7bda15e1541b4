namespace Glasswing.Game;

/// <summary>A coin: it slides out from a kill, flies to the hero when near, and vanishes when left alone.</summary>
public sealed class Coin : PoolObject
{
    /// <summary>Units a second of game time, so that a coin lies still while the game is paused.</summary>
    private const float SlideSpeed = 3f;
    private const float PullSpeed = 120f;
    private const float LifeSeconds = 10f;
    private const int SmallestBigCoin = 50;

    private static readonly int[] Denominations = [100000, 10000, 1000, 100, 50, 10];

    public static readonly List<Coin> activtingCoins = [];

    public Vector2 angle;
    public uint price;

    /// <summary>The distance that is left to slide.</summary>
    public float moveForce;

    public bool isMoving;
    public float destroyTimer;
    public ParticleEffect? myEff;

    /// <summary>Pulled to the hero at full speed from any distance.</summary>
    public bool justMag;

    public SpriteRenderer render = null!;

    /// <summary>Pays out an amount in as few coins as the denominations allow.</summary>
    public static Coin[] Create(int num, Vector2 pos, float force)
    {
        using var scratch = new Scratch<Coin>(out List<Coin> coins);
        while (num > 0)
        {
            int value = LargestCoinWithin(num);
            num -= value;
            Coin coin = ResourcesManager.coinPool.Take<Coin>();
            coin.price = (uint)value;
            coin.render.Sprite = ResourcesManager.GetSprite(value >= SmallestBigCoin ? "BigCoin" : "Coin");
            coin.destroyTimer = Clock.Now;
            coin.myEff = ParticleEffect.Attach("CoinGlow", coin.Object);
            coin.Move(pos, force);
            coins.Add(coin);
        }
        return [.. coins];
    }

    public override void Recycle()
    {
        (isMoving, justMag) = (false, false);
        myEff?.Discard();
        myEff = null;
        activtingCoins.Remove(this);
        base.Recycle();
    }

    protected override void OnCreate() => render = Object.Get<SpriteRenderer>();

    protected override void Update()
    {
        if (isMoving)
        {
            float slide = SlideSpeed * Clock.Delta;
            Position += angle * slide;
            moveForce -= slide;
            isMoving = moveForce > 0f;
        }

        Player player = Director.player;
        float share = Vector2.Distance(Position, player.Position) / player.coinMagRange;
        if (justMag || share < 1f)
            Position = Position.MovedToward(player.Position, (justMag ? 1f : 1.05f - share) * PullSpeed * Clock.Delta);
        else if (Clock.Since(destroyTimer) > LifeSeconds)
            Recycle();
    }

    private static int LargestCoinWithin(int amount)
    {
        foreach (int value in Denominations)
        {
            if (value <= amount)
                return value;
        }
        return amount;
    }

    private void Move(Vector2 pos, float force)
    {
        angle = Rng.Game.Direction();
        moveForce = Rng.Game.Range(force, force + 2f);
        isMoving = true;
        Position = pos;
        activtingCoins.Add(this);
    }
}
