/*
 * Answers the simulated tournament requests by method and path. A request other than signing in
 * must carry a token that proves itself, and one that changes something also a matching hash while
 * signing is on. Only then is the ledger opened for the current week and a tournament built for
 * each week it holds, from which the answers are read. Changes go to the ledger, and an answer
 * whose save was refused is marked, so that LocalBackend holds it back until the write succeeds or
 * time runs out.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using static Lumigrid.Device.BackendAnswer;

namespace Lumigrid.Device;

/// <summary>Checks who is asking, and answers each path of the tournament servers.</summary>
internal sealed class TournamentRoutes(DeviceSettings settings, TournamentLedger ledger)
{
    private const int PageSize = 40;

    /// <summary>
    /// A missing setting counts as on; only a value other than "1" turns signing off.
    /// </summary>
    private bool IsSigningOn => (settings.Find("config", "silent_tournaments_encrypt")?.ToString() ?? "1") == "1";

    public BackendAnswer Answer(BackendRequest request)
    {
        try
        {
            // The order matters: signing in comes first because the caller has no token yet, and
            // the token is checked before the hash that includes it. An empty token fails too,
            // since a computed one holds at least a dot and 16 digits.
            return request switch
            {
                { Method: "POST", Path: ["auth"] } => Authorise(request),
                _ when request.Token != TokenOf(request.Token.Split('.')[0]) => new(HttpStatusCode.Unauthorized),
                { Method: not "GET" } when IsSigningOn && request.Hash != HashOf(request) => new(HttpStatusCode.Forbidden),
                _ => Route(request),
            };
        }
        catch (JsonException)
        {
            // BodyLike throws this for a body that is empty or of another shape.
            return new(HttpStatusCode.BadRequest);
        }
    }

    // The game authorises only once, so a token proves itself and needs no record here.
    private static string TokenOf(string player) => $"{player}.{Sha256("token:" + player)[..16]}";

    private static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The token depends on the installation id alone, so the same installation is the same player
    /// at each sign-in.
    /// </summary>
    private static BackendAnswer Authorise(BackendRequest request) =>
        request.BodyLike(new { installation_id = "" }).installation_id is { Length: > 0 } installation
            ? Ok(new { token = TokenOf(Sha256(installation)[..24]), username = "" })
            : new(HttpStatusCode.BadRequest);

    private static BackendAnswer Page(IEnumerable<object> all, int page)
    {
        // With 85 items the pages hold 40, 40 and 5; page 4 is answered with no items, and an
        // empty list still reports one page.
        var pages = all.Chunk(PageSize).ToList();
        var items = pages.ElementAtOrDefault(page - 1) ?? [];
        return Ok(new { current_page = page, total_pages = Math.Max(1, pages.Count), items });
    }

    private string HashOf(BackendRequest request) =>
        Sha256(settings.Get("settings.signingConstant", "") + request.Body + request.Token);

    private BackendAnswer Route(BackendRequest request)
    {
        // Must come before the weeks are listed, or the current week could be missing from them.
        ledger.Open(Week.Current);
        var name = ledger.Name ?? PlayerNames.OfPlayer(request.Token);
        var all = ledger.Weeks.Select(week => new Tournament(week, ledger.EntryIn(week), name)).ToList();
        // "active" has to stand above the arm that takes any id. An unknown id, or the result of a
        // week still running, fails its guard and ends as not found.
        return (request.Method, request.Path) switch
        {
            ("GET", ["timestamp"]) => Ok(new { timestamp = Week.Now }),
            ("GET", ["account"]) => Ok(new { username = name }),
            ("PUT", ["account"]) => Rename(request.BodyLike(new { username = "" }).username),
            ("POST", ["game", "result"]) => Record(request.BodyLike(new { data = Array.Empty<GameResult?>() }).data),
            ("GET", ["trophies"]) => Page(all.SelectMany(tournament => tournament.Trophies), request.Page),
            ("GET", ["achievements"]) => Page(all.SelectMany(tournament => tournament.Achievements), request.Page),
            ("GET", ["tournaments"]) => Ok(new { tournaments = all.Select(tournament => tournament.Window) }),
            ("GET", ["tournament", "active"]) => Ok(Find(Week.Current.Id)?.State),
            ("GET", ["tournament", var id]) when Find(id) is { } tournament => Ok(tournament.State),
            ("GET", ["tournament", var id, "result"]) when Find(id) is { HasEnded: true } ended => Ok(ended.State),
            ("GET", ["tournament", var id, "trophies"]) when Find(id) is { } tournament => Page(tournament.Trophies, 1),
            _ => new(HttpStatusCode.NotFound),
        };

        Tournament? Find(string id) => all.Find(tournament => tournament.Id == id);
    }

    private BackendAnswer Rename(string? name) =>
        string.IsNullOrWhiteSpace(name) ? new(HttpStatusCode.BadRequest)
        : Ok(new { username = name }) with { IsUnsaved = !ledger.Rename(name) };

    /// <summary>
    /// Null entries are dropped and a missing list counts as empty, yet the ledger still saves, so
    /// the answer reflects the disk.
    /// </summary>
    private BackendAnswer Record(GameResult?[]? results) =>
        new(HttpStatusCode.OK) { IsUnsaved = !ledger.Record(results?.OfType<GameResult>() ?? []) };
}
