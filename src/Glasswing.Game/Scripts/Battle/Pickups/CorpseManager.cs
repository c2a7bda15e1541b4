namespace Glasswing.Game;

/// <summary>The run's pool of corpse pieces.</summary>
public sealed class CorpseManager : PoolManager
{
    public CorpseManager() => Init(ResourcesManager.GetPrefab("Corpse"), initialCount: 100, maximum: 0);

    /// <summary>How many different pieces an enemy kind can leave.</summary>
    public static int PieceCount(string spineName) => Bestiary.Named(spineName).CorpsePieces;

    /// <summary>Scatters two or three different pieces.</summary>
    public void MakeCorpse(string spineName, Vector2 pos)
    {
        int kinds = PieceCount(spineName);
        if (kinds == 0)
            return;
        using var scratch = new Scratch<int>(out List<int> chosen);
        for (int wanted = 2 + Rng.Game.Range(0, 2); chosen.Count < wanted;)
        {
            int index = Rng.Game.Range(0, kinds);
            if (chosen.Contains(index))
                continue;
            chosen.Add(index);
            Corpse piece = Take<Corpse>();
            piece.Position = pos;
            piece.SetUp($"Corpse_{spineName}{index}");
        }
    }
}
