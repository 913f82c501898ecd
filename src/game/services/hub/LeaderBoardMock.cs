namespace Tovik;

/// <summary>A leaderboard kept in memory for the run: submitted scores come back, every request succeeds at once.</summary>
public sealed class LeaderBoardMock : ILeaderBoardService
{
    private readonly Dictionary<string, int> m_Scores = new(StringComparer.Ordinal);

    public int GetScore(string leaderboardId, int defaultValue) => m_Scores.GetValueOrDefault(leaderboardId, defaultValue);

    public void SubmitScore(string leaderboardId, int score, Action<bool> callback)
    {
        m_Scores[leaderboardId] = score;
        callback(true);
    }

    public void SubmitScores(string leaderboardId1, int score1, string leaderboardId2, int score2, Action<bool> callback)
    {
        m_Scores[leaderboardId1] = score1;
        m_Scores[leaderboardId2] = score2;
        callback(true);
    }
}
