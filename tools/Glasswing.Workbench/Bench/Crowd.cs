namespace Glasswing.Workbench;

/// <summary>A run whose whole view is kept full of enemies, bullets and coins, while a hero who cannot die sweeps it with fire.</summary>
internal sealed class Crowd
{
    private const int Enemies = 150;
    private const int Bullets = 700;
    private const int Coins = 300;
    private const int OneFriendlyBulletIn = 7;

    /// <summary>Enemies are scattered anew this often, or all of them would end in one heap on the hero.</summary>
    private const int ScatterFrames = 240;

    /// <summary>The field fills over this many frames, so that what it holds does not all run out at once.</summary>
    private const int FillFrames = 30;

    private readonly Stage stage;
    private readonly int times;
    private readonly Rng dice = new(1);

    /// <param name="times">Multiplies the numbers, and the area that is in view.</param>
    public Crowd(Stage stage, int times)
    {
        (this.stage, this.times) = (stage, times);
        stage.StartRun(new RunPlan { Spawns = false });
        Director.player.Object.Add<Lifeline>();
        stage.Camera.HalfHeight *= MathF.Sqrt(times);
    }

    public static (int Enemies, int Bullets, int Coins) Alive =>
        (Director.monsterGenerator.allEnemys.Count, ResourcesManager.bulletPool.activeCount, Coin.activtingCoins.Count);

    /// <summary>Replaces what the last frame used up, and works the hero's stick.</summary>
    public void Tend()
    {
        (int enemies, int bullets, int coins) = Alive;
        TopUp(enemies, Enemies, AddEnemy);
        TopUp(bullets, Bullets, AddBullet);
        TopUp(coins, Coins, AddCoin);

        List<Enemy> all = Director.monsterGenerator.allEnemys;
        for (int i = Clock.Frame % ScatterFrames; i < all.Count; i += ScatterFrames)
            all[i].Position = PlaceBeyond(4f);
        Director.player.currentWeapon.currentHeat = 0f;
        stage.Shoot(Angles.ToVector(Clock.Now * 90f));
    }

    private void TopUp(int alive, int wanted, Action add)
    {
        for (int missing = Math.Min(wanted * times - alive, wanted * times / FillFrames); missing > 0; missing--)
            add();
    }

    private void AddEnemy() => Director.monsterGenerator.CreateEnemy(
        Bestiary.Ordinary[dice.Range(0, Bestiary.Ordinary.Count)].Make((DefenceType)dice.Range(0, 4)), PlaceBeyond(4f));

    private void AddBullet()
    {
        bool friendly = dice.Range(0, OneFriendlyBulletIn) == 0;
        Bullet.CreateBullet(
            friendly ? "Bullet0" : "Bullet1", PlaceBeyond(4f), dice.Angle(), friendly ? Tags.Player : Tags.Enemy,
            damage: 1f, fireRange: dice.Range(6f, 14f), speed: friendly ? 0.2f : 0.05f,
            trailEffctName: friendly ? "BulletTrail" : "", igronPoolMax: true);
    }

    private void AddCoin() => Coin.Create(1, PlaceBeyond(Director.player.coinMagRange), force: 0f);

    /// <summary>Somewhere in view, at least this far from the hero.</summary>
    private Vector2 PlaceBeyond(float distance)
    {
        Rect view = stage.Camera.View;
        while (true)
        {
            Vector2 place = view.Min + view.Size * new Vector2(dice.Value, dice.Value);
            if (Vector2.Distance(place, Director.player.Position) > distance)
                return place;
        }
    }
}
