/*
 * Submits scores and reads boards for the logged-in player. Both reads hand a query to ReadBoard,
 * which supplies the user, waits through Await and converts the rows to LeaderBoardItem on the
 * main thread. With nobody logged in, uploads and reads alike do nothing.
 */
using Glasswing.Publisher;

namespace Glasswing.Game;

// Leaderboards. A read that fails or finds no rows does not call back.
public static partial class TapSharp
{
    public delegate void LeaderBoardResult(List<LeaderBoardItem> items);

    public delegate void MyLeaderBoardRank(LeaderBoardItem item);

    public static void UploadToLeaderboard(string name, int score)
    {
        if (currentUser is { } user)
            Attempt(() => Platform.Leaderboards.Submit(user, name, score, overwrite: false));
    }

    public static void GetTopGlobalLeaderboard(string name, LeaderBoardResult result, int topNum) =>
        ReadBoard(_ => Platform.Leaderboards.GetTop(name, topNum), result);

    /// <summary>
    /// Taking items[0] relies on ReadBoard, which calls back only when there is at least one row.
    /// </summary>
    public static void GetMyGlobalRank(string name, MyLeaderBoardRank reItem) =>
        ReadBoard(user => Platform.Leaderboards.GetAround(user, name, 1), items => reItem(items[0]));

    private static void ReadBoard(Func<PlatformUser, Task<IReadOnlyList<BoardRow>>> query, LeaderBoardResult result)
    {
        // The user is captured here, so the query keeps this player even if currentUser changes
        // while it runs.
        if (currentUser is not { } user)
            return;
        Await(() => query(user), rows =>
        {
            if (rows.Count > 0)
                result([.. rows.Select(row => new LeaderBoardItem(row.Rank, row.Nickname, (int)row.Value))]);
        });
    }

    /// <summary>A row of a board. The first place has <paramref name="rankIndex"/> 0.</summary>
    public readonly record struct LeaderBoardItem(int rankIndex, string? userName, int mainScore);
}
