using BackendModule;
using Velmora.Extensions;

namespace Velmora.BackendModule;

/// <summary>Keeps the results of won pictures until the server has accepted them.</summary>
public sealed class TournamentsGameController : BackendBaseController, IOnUpdate
{
    private const int FarthestZone = 12;

    private readonly Queue<Action> _writeDataQueue = [];
    private readonly List<long> _pendingForResponseResltIds = [];

    // One frame's time at most goes to the queued writes, as the engine steps once a frame. It is measured from the run's
    // start rather than the machine's, which may have been up for months.
    private readonly float _writeDataTimeLimit;
    private float _startWriteDataTime;

    public TournamentsGameController(BackendServices services)
        : base(services)
    {
        _writeDataTimeLimit = 1f / App.Current.TargetFrameRate;
        GameData.Instance.Ticker.AddForUpdate(this);
    }

    private List<TournamentsSavedGameResult> Saved =>
        DataProvider.Read<TournamentsSavedGameResultsData>(BackendStore.SavedResults)?.Results ?? [];

    private static float GameTime => (float)Time.SinceStart;

    public TournamentsSavedGameResult SaveGameResult(int score, string scoreGroup, string token)
    {
        var saved = new TournamentsSavedGameResult
        {
            ResultId = Clock.UtcNow.Ticks,
            Token = token,
            Result = new()
            {
                timezone = Math.Clamp(Optimize.GetTimeZoneOffset().Hours, -FarthestZone, FarthestZone),
                score_group = scoreGroup,
                score = score,
                time = TimeStampController.ServerTimeStamp,
                hasServerTimeStamp = TimeStampController.HasServerTimeStamp,
            },
        };

        var results = Saved;
        if (results.FindIndex(other => other.ResultId == saved.ResultId) is var same and >= 0)
        {
            results[same] = saved;
        }
        else
        {
            results.Add(saved);
        }

        Store(results);
        return saved;
    }

    /// <summary>Sends one request per token, in turn, and reports how the last one went.</summary>
    public void SendSavedGameResults(Action<bool> completion)
    {
        ApplyServerTimestamp();

        // The tokens in the order they first appear, and each token's results in their stored order.
        var tokens = new List<string>();
        var groups = new Dictionary<string, List<TournamentsSavedGameResult>>();
        foreach (var saved in Saved)
        {
            if (string.IsNullOrEmpty(saved.Token) || IsPending(saved.ResultId) || !saved.Result.hasServerTimeStamp)
            {
                continue;
            }

            if (!groups.TryGetValue(saved.Token, out var group))
            {
                tokens.Add(saved.Token);
                groups[saved.Token] = group = [];
            }

            group.Add(saved);
        }

        if (tokens.Count == 0)
        {
            completion(true);
            return;
        }

        _pendingForResponseResltIds.AddRange(tokens.SelectMany(token => groups[token]).Select(saved => saved.ResultId));
        SendTokenSavedGameResults(0, tokens, groups, completion);
    }

    public void OverrideEmptyTokensForSavedGameResults(string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            return;
        }

        _writeDataQueue.Enqueue(() =>
        {
            var results = Saved;
            results.RemoveAll(saved => saved is null);
            results.FindAll(saved => string.IsNullOrEmpty(saved.Token)).ForEach(saved => saved.Token = token);
            Store(results);
        });
    }

    public void OnUpdate()
    {
        // Writes queued meanwhile wait for the next frame, and so do those left when the frame's time has gone.
        var count = _writeDataQueue.Count;
        if (count == 0)
        {
            return;
        }

        _startWriteDataTime = GameTime;
        for (var done = 0; done < count && _writeDataQueue.TryDequeue(out var write); done++)
        {
            write();
            if (GameTime - _startWriteDataTime > _writeDataTimeLimit)
            {
                break;
            }
        }
    }

    private bool IsPending(long id) => _pendingForResponseResltIds.Contains(id);

    private void RemovePending(long id) => _pendingForResponseResltIds.Remove(id);

    private void RemovePendings(List<long> ids) => ids.ForEach(RemovePending);

    // Only what was sent goes: one stored result for each id.
    private void RemoveGameResults(List<long> ids)
    {
        var results = Saved;
        foreach (var id in ids)
        {
            if (results.FindIndex(saved => saved.ResultId == id) is var at and >= 0)
            {
                results.RemoveAt(at);
            }
        }

        Store(results);
    }

    private void ApplyServerTimestamp()
    {
        var results = Saved;
        var onDeviceClock = results.Select(saved => saved.Result).Where(result => !result.hasServerTimeStamp).ToList();
        if (!TimeStampController.HasServerTimeStamp || onDeviceClock.Count == 0)
        {
            return;
        }

        foreach (var result in onDeviceClock)
        {
            var corrected = TimeStampController.ApplyServerTimeStamp(result.time);
            result.time = corrected > TimeStampController.DeviceTimeStamp ? TimeStampController.ServerTimeStamp : corrected;
            result.hasServerTimeStamp = true;
        }

        Store(results);
    }

    private void SendTokenSavedGameResults(
        int groupIndex,
        List<string> tokens,
        Dictionary<string, List<TournamentsSavedGameResult>> groups,
        Action<bool> completion)
    {
        var token = tokens[groupIndex];
        var group = groups[token];
        var request = new TournamentsGameRequest { data = [.. group.Select(saved => saved.Result)] };
        Post("/game/result", token, request, (success, _, _) => _writeDataQueue.Enqueue(() =>
        {
            var accepted = OnSavedGameResultResponse(success, [.. group.Select(saved => saved.ResultId)]);
            if (groupIndex + 1 < tokens.Count)
            {
                SendTokenSavedGameResults(groupIndex + 1, tokens, groups, completion);
            }
            else
            {
                completion(accepted);
            }
        }));
    }

    private bool OnSavedGameResultResponse(bool success, List<long> ids)
    {
        RemovePendings(ids);
        if (success)
        {
            RemoveGameResults(ids);
        }

        return success;
    }

    // A result leaves only once the server has accepted it: a refused one stays, to be sent again at every login. Only
    // those that would take the preferences file past what the game reads back are not kept: the file, coins and all,
    // would be lost at the next start.
    private void Store(List<TournamentsSavedGameResult> results)
    {
        var kept = results.Bounded(JsonProvider, ServerLists.MostResultsSize);
        if (kept.Count < results.Count)
        {
            Log.Warning($"{results.Count - kept.Count} of {results.Count} tournament results are not kept: there is no room for them");
        }

        DataProvider.SetValue(BackendStore.SavedResults, new TournamentsSavedGameResultsData { Results = kept });
    }
}
