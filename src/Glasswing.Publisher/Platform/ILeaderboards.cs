namespace Glasswing.Publisher;

/// <summary>Boards that rank players by a named statistic.</summary>
public interface ILeaderboards
{
    /// <summary>Without <paramref name="overwrite"/>, a score below the player's best changes nothing.</summary>
    Task Submit(PlatformUser user, string board, double value, bool overwrite);

    Task<IReadOnlyList<BoardRow>> GetTop(string board, int limit);

    Task<IReadOnlyList<BoardRow>> GetAround(PlatformUser user, string board, int limit);
}

/// <summary>A player's place on a board. The first place has rank 0.</summary>
public sealed record BoardRow(int Rank, string? Nickname, double Value);
