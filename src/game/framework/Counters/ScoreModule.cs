/*
 * Reconciles a stored best with the leaderboard's score for the same id. Reading a best copies a
 * better server score into the store, and setting one compares against that reconciled value.
 * Submitting skips this step and sends the stored score only when it beats the server's.
 */
using Tovik;

namespace _TovikModules;

/// <summary>Best scores kept in a data service under the leaderboard's id and matched against the leaderboard.</summary>
public sealed class ScoreModule(IDataService dataService, ILeaderBoardService leaderBoardService) : IScoreService
{
    private readonly IDataService dataService = dataService;
    private readonly ILeaderBoardService leaderBoardService = leaderBoardService;

    public int GetLocalScore(string id) => dataService.GetInt(id, 0);

    public int GetServerScore(string id, int defaultValue) => leaderBoardService.GetScore(id, defaultValue);

    public int GetBestHighScore(string id) => GetBestHighScore(id, out _);

    public int GetBestHighScore(string id, out bool isUpdated)
    {
        var local = GetLocalScore(id);
        var server = GetServerScore(id, 0);
        isUpdated = local < server;
        // Reading also writes: local 40 against server 70 stores 70, so a repeat call reports no
        // update while the server stays at 70.
        if (isUpdated)
        {
            dataService.SetInt(id, server);
        }

        return Math.Max(local, server);
    }

    public int GetBestLowScore(string id)
    {
        var local = GetLocalScore(id);
        var server = GetServerScore(id, 0);
        // The server's default of 0 must not win as the lowest score.
        if (server >= 1 && server < local)
        {
            dataService.SetInt(id, server);
            return server;
        }

        return local;
    }

    public void SetNewBestHighScore(string id, int score)
    {
        if (score > GetBestHighScore(id))
        {
            dataService.SetInt(id, score);
        }
    }

    public void SetNewBestLowScore(string id, int score)
    {
        if (score < 1)
        {
            return;
        }

        var best = GetBestLowScore(id);
        // Without the first test, a stored 0 would keep out every valid score, since none is below
        // it.
        if (best <= 0 || score < best)
        {
            dataService.SetInt(id, score);
        }
    }

    public void SubmitBestHighScore(string id, Action<bool> callback)
    {
        var local = GetLocalScore(id);
        if (local > GetServerScore(id, 0))
        {
            leaderBoardService.SubmitScore(id, local, callback);
        }
        else
        {
            // Nothing to send counts as success, and the callback runs before this method returns.
            callback(true);
        }
    }

    public void SubmitBestHighScore2(string id1, string id2, Action<bool> callback)
    {
        var local1 = GetLocalScore(id1);
        var local2 = GetLocalScore(id2);
        // One id ahead is enough to send both, even if the other's score is no better than the
        // server's.
        if (local1 > GetServerScore(id1, 0) || local2 > GetServerScore(id2, 0))
        {
            leaderBoardService.SubmitScores(id1, local1, id2, local2, callback);
        }
        else
        {
            callback(true);
        }
    }

    public void SubmitBestLowScore(string id, Action<bool> callback)
    {
        var local = GetLocalScore(id);
        var server = GetServerScore(id, 0);
        // Local 30 goes out against server 45 or 0, but not against 30.
        if (local >= 1 && (server <= 0 || local < server))
        {
            leaderBoardService.SubmitScore(id, local, callback);
        }
        else
        {
            callback(true);
        }
    }
}
