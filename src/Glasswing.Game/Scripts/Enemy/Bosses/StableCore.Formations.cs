/*
 * Holds the figures in which pieces arrive, as tables of offsets, and turns them into enemies.
 * SummonUntilOpen calls CallRandomFormation, which draws one of four patterns; each pattern pairs
 * tables with middles and hands them to CallPice, which teleports in one piece for each row. The
 * tables fix only where a piece appears: on its first AI step it asks the core for a place in the
 * arrays and flies there.
 */
namespace Glasswing.Game;

// The figures in which pieces are called, as x and y from the figure's middle.
public sealed partial class StableCore
{
    private const float FormationDistance = 5f;
    /// <summary>
    /// Neighbouring trigrams stand 45 degrees apart, so their middles are about 7.7 units from each
    /// other. Their figures reach at most about 2.8 units from the middle, so they do not overlap.
    /// </summary>
    private const float TrigramDistance = 10f;

    /// <summary>A piece's defence, by the draw that picks it. The core's own order of defences is another.</summary>
    private static readonly DefenceType[] PieceDefences = [DefenceType.NANO, DefenceType.ARMOR, DefenceType.SHIELD];

    private static readonly float[,] matrix0 =
    {
        { 0, 0 }, { 0, 1 }, { 0, -1 }, { 1, 0 }, { -1, 0 }, { 0.5f, 0.5f }, { 0.5f, -0.5f }, { -0.5f, 0.5f }, { -0.5f, -0.5f },
    };

    private static readonly float[,] matrix1 = { { 0, 0 }, { 0.5f, 0.5f }, { 0.5f, -0.5f }, { 1, 1 }, { 1, -1 } };

    /// <summary>
    /// The x values of matrix1 negated, so that on the core's left the tip still points inward.
    /// </summary>
    private static readonly float[,] matrix1Minus = { { 0, 0 }, { -0.5f, 0.5f }, { -0.5f, -0.5f }, { -1, 1 }, { -1, -1 } };

    private static readonly float[,] matrixZ =
    {
        { 0, 0 }, { 1, 1 }, { 2, 2 }, { 3, 3 }, { 2, 3 }, { 1, 3 }, { 0, 3 }, { -1, 3 }, { -2, 3 }, { -3, 3 },
        { -1, -1 }, { -2, -2 }, { -3, -3 }, { -2, -3 }, { -1, -3 }, { 0, -3 }, { 1, -3 }, { 2, -3 }, { 3, -3 }, { 1, 0 },
        { 2, 0 }, { 3, 0 }, { -1, 0 }, { -2, 0 }, { -3, 0 },
    };

    /// <summary>
    /// The eight matrixZan tables each hold three parallel bars about 2 units apart, of five pieces
    /// or of four with the middle left out. Slanted bars step by 0.7 on both axes, which is again
    /// about 1 unit. Each table is already turned for its slot in Trigrams, with its bars square to
    /// the line from the core, so moving one to a neighbouring slot would set it askew.
    /// </summary>
    private static readonly float[,] matrixZanQian =
    {
        { -2, 2 }, { -1, 2 }, { 0, 2 }, { 1, 2 }, { 2, 2 },
        { -2, 0 }, { -1, 0 }, { 0, 0 }, { 1, 0 }, { 2, 0 },
        { -2, -2 }, { -1, -2 }, { 0, -2 }, { 1, -2 }, { 2, -2 },
    };

    private static readonly float[,] matrixZanKun =
    {
        { -2, 2 }, { -1, 2 }, { 1, 2 }, { 2, 2 },
        { -2, 0 }, { -1, 0 }, { 1, 0 }, { 2, 0 },
        { -2, -2 }, { -1, -2 }, { 1, -2 }, { 2, -2 },
    };

    private static readonly float[,] matrixZanZhen =
    {
        { -2.8f, 0 }, { -2.1f, 0.7f }, { -0.7f, 2.1f }, { 0, 2.8f }, { -1.4f, -1.4f }, { -0.7f, -0.7f }, { 0.7f, 0.7f },
        { 1.4f, 1.4f }, { 0, -2.8f }, { 0.7f, -2.1f }, { 1.4f, -1.4f }, { 2.1f, -0.7f }, { 2.8f, 0 },
    };

    private static readonly float[,] matrixZanXun =
    {
        { -2.8f, 0 }, { -2.1f, 0.7f }, { -0.7f, 2.1f }, { 0, 2.8f }, { -1.4f, -1.4f }, { -0.7f, -0.7f }, { 0, 0 },
        { 0.7f, 0.7f }, { 1.4f, 1.4f }, { 0, -2.8f }, { 0.7f, -2.1f }, { 1.4f, -1.4f }, { 2.1f, -0.7f }, { 2.8f, 0 },
    };

    private static readonly float[,] matrixZanKan =
    {
        { -2, -2 }, { -2, -1 }, { -2, 1 }, { -2, 2 }, { 0, -2 }, { 0, -1 }, { 0, 0 },
        { 0, 1 }, { 0, 2 }, { 2, -2 }, { 2, -1 }, { 2, 1 }, { 2, 2 },
    };

    private static readonly float[,] matrixZanLi =
    {
        { -2, -2 }, { -2, -1 }, { -2, 0 }, { -2, 1 }, { -2, 2 }, { 0, -2 }, { 0, -1 },
        { 0, 1 }, { 0, 2 }, { 2, -2 }, { 2, -1 }, { 2, 0 }, { 2, 1 }, { 2, 2 },
    };

    private static readonly float[,] matrixZanGen =
    {
        { 0, 2.8f }, { 0.7f, 2.1f }, { 1.4f, 1.4f }, { 2.1f, 0.7f }, { 2.8f, 0 }, { -1.4f, 1.4f }, { -0.7f, 0.7f },
        { 0.7f, -0.7f }, { 1.4f, -1.4f }, { -2.8f, 0 }, { -2.1f, -0.7f }, { -0.7f, -2.1f }, { 0, -2.8f },
    };

    private static readonly float[,] matrixZanDui =
    {
        { 0, 2.8f }, { 0.7f, 2.1f }, { 1.4f, 1.4f }, { 2.1f, 0.7f }, { 2.8f, 0 }, { -1.4f, 1.4f }, { -0.7f, 0.7f },
        { 0, 0 }, { 0.7f, -0.7f }, { 1.4f, -1.4f }, { -2.8f, 0 }, { -2.1f, -0.7f }, { -0.7f, -2.1f }, { 0, -2.8f },
    };

    /// <summary>Evenly round the core, counter-clockwise from the top.</summary>
    private static readonly float[][,] Trigrams =
        [matrixZanQian, matrixZanXun, matrixZanLi, matrixZanGen, matrixZanKun, matrixZanZhen, matrixZanKan, matrixZanDui];

    public void CallPice(Vector2 pos, float[,] array)
    {
        for (int row = 0; row < array.GetLength(0); row++)
        {
            // Drawn anew for each row, so one figure can mix defences. The draw has to stay within
            // the three entries of PieceDefences.
            var piece = new StableCorePice(PieceDefences[Defence.DrawIndex()], this);
            Director.monsterGenerator.TeleportEnemy(piece, pos + new Vector2(array[row, 0], array[row, 1]));
        }
    }

    public void ZenCall()
    {
        // The eight tables add up to 108 pieces in one call. SummonUntilOpen tests the enemy limit
        // once before a formation, not for each piece.
        for (int i = 0; i < Trigrams.Length; i++)
            CallPice(Around(90f + i * 360f / Trigrams.Length, TrigramDistance), Trigrams[i]);
    }

    private void CallRandomFormation()
    {
        // One draw is held against rising limits, so the shares are 30, 30, 30 and 10 percent: a
        // draw of 45 gives chevrons.
        float percent = Rng.Game.Range(0f, 100f);
        if (percent < 30f)
            CallDiamonds();
        else if (percent < 60f)
            CallChevrons();
        else if (percent < 90f)
            CallPice(Position + new Vector2(0f, 5.5f), matrixZ);
        else
            ZenCall();
    }

    private void CallDiamonds()
    {
        foreach (float angle in ThreeWays)
            CallPice(Around(angle, FormationDistance), matrix0);
    }

    private void CallChevrons()
    {
        // Three chevrons on each side, at heights 5, 0 and -5, make 30 pieces.
        for (int row = 1; row >= -1; row--)
        {
            CallPice(Position + new Vector2(1f, row) * FormationDistance, matrix1);
            CallPice(Position + new Vector2(-1f, row) * FormationDistance, matrix1Minus);
        }
    }
}
