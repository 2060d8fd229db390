/*
 * SendAsync answers a request inside the process, going by the last segment of its address and its
 * query string. Answer picks the action, Keep and Rank carry it out, and Respond wraps the result
 * as an HTTP reply. The board is read from the file afresh for each request, so the file is the
 * only lasting state.
 */
using System.Collections.Specialized;
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;
using System.Web;

namespace Korvanta.Game;

/// <summary>Answers the three ranking requests where there is no server. Its board holds those who have played from its folder.</summary>
public sealed class LocalRankingHandler(string dataFolder) : HttpMessageHandler
{
    public const string FileName = "ranking.json";

    readonly string file = Path.Combine(dataFolder, FileName);
    /// <summary>
    /// Held over the whole read, change and write. Otherwise two requests could start from the same
    /// board, and the later write would drop the other's change.
    /// </summary>
    readonly Lock oneAtATime = new();

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        lock (oneAtATime)
        {
            return Task.FromResult(Respond(request.RequestUri!));
        }
    }

    /// <summary>
    /// A number that is missing, malformed or too large for an int counts as 0.
    /// </summary>
    static int Number(NameValueCollection query, string name) => int.TryParse(query[name], out var number) ? number : 0;

    static RankReply Rank(List<Player> board, Player player, NameValueCollection query)
    {
        // The sort is stable, so equal scores keep their board order and still get places of their
        // own: scores 50, 80, 50 are placed 2, 1, 3.
        var ranks = board.OrderByDescending(rival => rival.Score).Select((rival, index) => (rival, Row: rival.AtPlace(index + 1))).ToList();
        var pageSize = Number(query, "pageSize");
        // Pages count from 1, so page 2 of size 30 skips 30 rows. A missing page skips nothing,
        // and a missing size gives no rows.
        var page = ranks.Skip((Number(query, "page") - 1) * pageSize).Take(pageSize);
        return new(StatusReply.Accepted, [.. page.Select(entry => entry.Row)], ranks.Find(entry => entry.rival == player).Row);
    }

    HttpResponseMessage Respond(Uri url)
    {
        try
        {
            // Answer returns null for a method it does not know, which becomes a 404. A storage
            // failure becomes a 500, so the client treats both as failed requests.
            return Answer(url.Segments[^1], HttpUtility.ParseQueryString(url.Query)) is { } reply
                ? new() { Content = JsonContent.Create(reply, reply.GetType(), options: RankingApi.Json) }
                : new(HttpStatusCode.NotFound);
        }
        catch (Exception failure) when (DurableFile.IsStorageFailure(failure))
        {
            return new(HttpStatusCode.InternalServerError);
        }
    }

    object? Answer(string method, NameValueCollection query)
    {
        var (board, userMark) = (ReadBoard(), query["userMark"] ?? "");
        var player = board.Find(known => known.UserMark == userMark);
        // Only "info" works for an unknown player, and it keeps the score of a known one. A score
        // can only rise: 700 sent against a stored 900 leaves 900.
        return (method, player) switch
        {
            ("info", _) => Keep(board, new(userMark, query["nickName"] ?? "", Number(query, "headImage"), player?.Score ?? 0)),
            ("score" or "rank", null) => new StatusReply(StatusReply.NoNickName),
            ("score", not null) => Keep(board, player with { Score = Math.Max(player.Score, Number(query, "score")) }),
            ("rank", not null) => Rank(board, player, query),
            _ => null,
        };
    }

    /// <summary>A changed entry goes last, so that of two equal scores the older leads.</summary>
    StatusReply Keep(List<Player> board, Player player)
    {
        // Records compare by value, so an unchanged entry is neither rewritten nor moved behind
        // its equals.
        if (!board.Contains(player))
        {
            board.RemoveAll(known => known.UserMark == player.UserMark);
            board.Add(player);
            DurableFile.Write(file, JsonSerializer.Serialize(board, RankingApi.Json));
        }
        return new(StatusReply.Accepted);
    }

    /// <summary>A damaged board is set aside, and its players register again.</summary>
    List<Player> ReadBoard()
    {
        try
        {
            // A missing file gives an empty board, and null entries in the array are dropped.
            var saved = File.Exists(file) ? JsonSerializer.Deserialize<Player?[]>(File.ReadAllText(file), RankingApi.Json) : null;
            return [.. saved?.OfType<Player>() ?? []];
        }
        catch (JsonException)
        {
            File.Move(file, DurableFile.NameForDamaged(file));
            return [];
        }
    }

    sealed record Player(string UserMark, string NickName, int HeadImage, int Score)
    {
        public UserData AtPlace(int place) => new(Score, HeadImage, NickName, place);
    }
}
