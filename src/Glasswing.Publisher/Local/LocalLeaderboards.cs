/*
 * Keeps one score for each player and board in a single stored list. Submit replaces a player's
 * entry, while GetTop and GetAround sort a board anew through Ranked and cut their part out with
 * Rows.
 */
namespace Glasswing.Publisher;

/// <summary>Each player's best score on each board, kept in the data folder.</summary>
internal sealed class LocalLeaderboards(LocalHost host) : ILeaderboards
{
    private readonly LocalStore<List<Score>> store = new(host, "leaderboards");

    public Task Submit(PlatformUser user, string board, double value, bool overwrite)
    {
        List<Score> scores = store.Read();
        Score? best = scores.Find(score => score.Board == board && score.UserId == user.ObjectId);
        // An equal score changes nothing unless overwrite is set, which also lets a lower one in.
        if (best == null || overwrite || value > best.Value)
            store.Write([.. scores.Where(score => score != best), new Score(board, user.ObjectId, user.Nickname, value)]);
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<BoardRow>> GetTop(string board, int limit) => Rows(Ranked(board), 0, limit);

    public Task<IReadOnlyList<BoardRow>> GetAround(PlatformUser user, string board, int limit)
    {
        List<Score> ranked = Ranked(board);
        int rank = ranked.FindIndex(score => score.UserId == user.ObjectId);
        // With rank 7 and limit 5 this skips 5 and gives ranks 5 to 9. Near the top the skip turns
        // negative and counts as none. A player without a score gets an empty list.
        return Rows(ranked, rank - limit / 2, rank < 0 ? 0 : limit);
    }

    /// <summary>
    /// Ranks count from 0 and are given before the cut, so they hold for the whole board.
    /// </summary>
    private static Task<IReadOnlyList<BoardRow>> Rows(List<Score> ranked, int skip, int limit) =>
        Task.FromResult<IReadOnlyList<BoardRow>>(
            [.. ranked.Select((score, rank) => new BoardRow(rank, score.Nickname, score.Value)).Skip(skip).Take(limit)]);

    /// <summary>
    /// The sort is stable, so of two equal scores the one stored earlier ranks higher.
    /// </summary>
    private List<Score> Ranked(string board) =>
        [.. store.Read().Where(score => score.Board == board).OrderByDescending(score => score.Value)];

    internal sealed record Score(string Board, string UserId, string? Nickname, double Value);
}
