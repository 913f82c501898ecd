namespace Tovik;

/// <summary>A leaderboard: the server's score of a board, and submissions that answer through a callback.</summary>
public interface ILeaderBoardService
{
    int GetScore(string leaderboardId, int defaultValue);

    void SubmitScore(string leaderboardId, int score, Action<bool> callback);

    void SubmitScores(string leaderboardId1, int score1, string leaderboardId2, int score2, Action<bool> callback);
}
