/*
 * Declares best-score keeping for boards where the highest wins and boards where the lowest wins,
 * one id naming both the local value and its leaderboard.
 */
namespace Tovik;

/// <summary>Best scores kept locally and matched against a leaderboard.</summary>
public interface IScoreService
{
    int GetLocalScore(string id);

    int GetServerScore(string id, int defaultValue);

    int GetBestHighScore(string id);

    /// <summary>
    /// isUpdated tells whether the server's score replaced the local one.
    /// </summary>
    int GetBestHighScore(string id, out bool isUpdated);

    int GetBestLowScore(string id);

    void SetNewBestHighScore(string id, int score);

    void SetNewBestLowScore(string id, int score);

    void SubmitBestHighScore(string id, Action<bool> callback);

    void SubmitBestHighScore2(string id1, string id2, Action<bool> callback);

    void SubmitBestLowScore(string id, Action<bool> callback);
}
