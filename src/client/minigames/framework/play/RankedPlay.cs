using System.Globalization;
using Qel.Api;
using QelGameSignature;
using Qelvora.Shell;

namespace Qelvora.Minigames;

/// <summary>
/// A ranked play's calls to the backend. A score counts only against a logged start, and each start takes one score, so
/// every game calls <see cref="Begin"/> when a play begins. Replies reach only the play that asked for them.
/// </summary>
public static class RankedPlay
{
    private static readonly Dictionary<string, Line> lines = [];

    /// <summary>The best score that the server last gave for each game, for a result page that cannot ask it.</summary>
    private static readonly Dictionary<string, double> knownBest = [];

    static RankedPlay() =>
        Runtime.Resetting += () =>
        {
            lines.Clear();
            knownBest.Clear();
        };

    /// <summary>The best that the server last gave for the game, none if it never answered.</summary>
    public static double? KnownBest(string gameId) => knownBest.TryGetValue(gameId, out var best) ? best : null;

    /// <summary>Logs a start without picks, unless the loadout has logged one that is still open.</summary>
    public static void Begin(string gameId)
    {
        var line = LineOf(gameId);
        line.Play++;
        line.Join(() => LogStart(gameId, line));
    }

    /// <summary>Uploads the final score. A failure is logged and otherwise silent.</summary>
    public static void End(
        Entity owner,
        string gameId,
        string score,
        Action<UpdateUserGameRankingReturn>? success,
        Action<Error>? fail = null
    )
    {
        var line = LineOf(gameId);
        var isCurrent = StillCurrent(owner, line);
        // The server may have been out of reach when the play began and be back by now.
        line.Join(() =>
        {
            if (line.StartFailed)
                LogStart(gameId, line);
            else
                line.Next();
        });
        line.Join(() =>
            ApiManager.instance.UpdateGameRankingByGameRankingId(
                gameId,
                GameConstant.Event.End,
                score,
                reply =>
                {
                    line.Next();
                    if (isCurrent())
                        success?.Invoke(reply);
                },
                error =>
                {
                    line.Next();
                    Log.Info(error.message ?? "");
                    if (isCurrent())
                        fail?.Invoke(error);
                }
            )
        );
    }

    /// <summary>Reads the player's best entry of this month. A failure is logged and otherwise silent.</summary>
    public static void ReadBest(Entity owner, string gameId, Action<GameRanking> success, Action? fail = null)
    {
        var isCurrent = StillCurrent(owner, LineOf(gameId));
        ApiManager.instance.GetUserHigestGameRanking(
            gameId,
            reply =>
            {
                // The page shows the text, so that is the figure kept.
                if (reply.ranking is { } ranking)
                    knownBest[gameId] = double.TryParse(
                        ranking.scoreString,
                        NumberStyles.Float,
                        CultureInfo.InvariantCulture,
                        out var shown
                    )
                        ? shown
                        : ranking.score;
                if (isCurrent() && reply.ranking != null)
                    success(reply.ranking);
            },
            error =>
            {
                Log.Info(error.message ?? "");
                if (isCurrent())
                    fail?.Invoke();
            }
        );
    }

    private static void LogStart(string gameId, Line line)
    {
        line.StartFailed = false;
        if (ApiGlobalSession.Instance.GameInfo.gameRankingIdMap.ContainsKey(gameId))
        {
            line.Next();
            return;
        }
        ApiManager.instance.InsertGameRankingLog(
            gameId,
            GameConstant.Event.Start,
            [],
            [],
            _ => line.Next(),
            error =>
            {
                Log.Info(error.message ?? "");
                line.StartFailed = true;
                line.Next();
            }
        );
    }

    private static Func<bool> StillCurrent(Entity owner, Line line)
    {
        var play = line.Play;
        return () => owner != null && line.Play == play;
    }

    private static Line LineOf(string gameId) => lines.GetValueOrDefault(gameId) ?? (lines[gameId] = new());

    /// <summary>
    /// One game's starts and uploads, one at a time: a quick retry must not mistake the id of an upload that is still
    /// under way for its own, nor a short play upload before its start is answered.
    /// </summary>
    private sealed class Line
    {
        private readonly Queue<Action> waiting = [];
        private bool busy;

        public int Play { get; set; }
        public bool StartFailed { get; set; }

        public void Join(Action step)
        {
            waiting.Enqueue(step);
            if (!busy)
                Next();
        }

        public void Next()
        {
            busy = waiting.TryDequeue(out var step);
            step?.Invoke();
        }
    }
}
