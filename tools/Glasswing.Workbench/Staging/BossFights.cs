using Glasswing.Game;

namespace Glasswing.Workbench;

/// <summary>Short cuts into a boss fight, for shots and tests.</summary>
public static class BossFights
{
    /// <summary>By now the entrance shows the boss's name and portrait.</summary>
    private const float CardSeconds = 1.5f;

    /// <summary>Brings a boss in through the spawner. An ordinary kind comes as the champion that opens each round.</summary>
    public static void Bring(Enemy boss)
    {
        if (boss is OrdinaryEnemy)
            Director.monsterGenerator.BringChampion(boss);
        else
            Director.monsterGenerator.BringBoss(boss);
    }

    /// <summary>The names of every boss and ordinary kind that can be brought in.</summary>
    public static IEnumerable<string> KindNames =>
        typeof(Enemy).Assembly.GetTypes()
            .Where(kind => kind.Namespace == typeof(Enemy).Namespace && !kind.IsAbstract && kind.IsSubclassOf(typeof(Enemy)))
            .Select(kind => kind.Name)
            .Order();

    /// <summary>The class of a boss or of an ordinary kind, by its name.</summary>
    public static Type KindOf(string name) =>
        typeof(Enemy).Assembly.GetType($"{typeof(Enemy).Namespace}.{name}") is { IsAbstract: false } kind && kind.IsSubclassOf(typeof(Enemy))
            ? kind
            : throw new ArgumentException($"No enemy is called {name}. There are {string.Join(", ", KindNames)}.");

    /// <summary>A boss, or an ordinary kind without a defence. It needs a run.</summary>
    public static Enemy Make(Type kind) =>
        (Enemy)(kind.IsSubclassOf(typeof(OrdinaryEnemy)) ? Activator.CreateInstance(kind, DefenceType.NULL) : Activator.CreateInstance(kind))!;

    extension(Stage stage)
    {
        /// <summary>
        /// Starts a run on an empty field with a hero who cannot die, brings the boss in and sits out its entrance. Hits on the hero
        /// still count in the score keeper.
        /// </summary>
        /// <param name="offset">Where the boss stands, seen from the hero; off screen if left out.</param>
        public T FightBoss<T>(Vector2? offset = null) where T : Enemy, new() => stage.FightBoss(static () => new T(), offset);

        /// <summary>As the other, for a boss made in the run; see <see cref="Bring"/>.</summary>
        public T FightBoss<T>(Func<T> make, Vector2? offset = null) where T : Enemy
        {
            stage.StartRun(new RunPlan { Spawns = false });
            Director.player.Object.Add<Lifeline>();
            // Bosses take for granted that their timers have long run out, as they have by the first fight of a real run.
            stage.WaitUntil(() => Clock.Now > 20f);

            T boss = make();
            Bring(boss);
            stage.Wait(CardSeconds);
            stage.Picture("card");
            if (offset != null)
                boss.Position = Director.player.Position + offset.Value;
            stage.WaitUntil(() => Clock.TimeScale > 0f);
            return boss;
        }

        /// <summary>Deals the blow that begins the finale, whatever the boss's defence.</summary>
        public void Beat(Enemy boss)
        {
            boss.currHP = 0f;
            boss.GetAttack(1f, DamageType.NONE, Tags.Player);
        }

        /// <summary>Begins this act at the next step. Call it between acts, or an animation of the last one may still end it.</summary>
        public void ForceAct(ActingBoss boss, string act) => (boss.currAct, boss.subStage, boss.subActCount) = (act, 0, 0);
    }
}
