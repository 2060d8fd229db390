/*
 * Get and Post start a routine on Exchange, which builds the request, runs Fetch on the thread
 * pool and checks frame by frame whether it has finished. Fetch returns a failure as text instead
 * of throwing, so the routine can log it and still call back. Init must run first, since it sets
 * the content type that requests carry.
 */
using System.Text;

namespace Korvanta.Game;

/// <summary>Sends requests to the ranking server off the frame. A callback runs in a later frame, with null for any failure.</summary>
public sealed class HttpTool : MonoSingletonBase<HttpTool>
{
    readonly Dictionary<string, string> requestHeader = [];

    public override void Init() => requestHeader["Content-Type"] = "application/json";

    public void Get(string methodName, OrderedDictionary<string, object> data, Action<string?>? callback)
    {
        // Only the values are escaped, so keys must be plain names. The value "a b" goes out as
        // a%20b.
        var query = string.Join('&', data.Select(pair => $"{pair.Key}={Uri.EscapeDataString($"{pair.Value}")}"));
        Get(data.Count > 0 ? $"{methodName}?{query}" : methodName, callback);
    }

    public void Get(string methodName, Action<string?>? callback) => StartRoutine(Exchange(HttpMethod.Get, methodName, "", callback));

    public void Post(string methodName, string json, Action<string?>? callback) =>
        StartRoutine(Exchange(HttpMethod.Post, methodName, json, callback));

    static async Task<(string? Text, string? Failure)> Fetch(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request);
            // A status outside 200 to 299 throws here and so ends as a failure, like a timeout or
            // a lost connection.
            var body = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();

            // Always UTF-8, whatever character set the reply claims.
            return (Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), null);
        }
        catch (Exception failure)
        {
            return (null, failure.Message);
        }
    }

    IEnumerator<Wait> Exchange(HttpMethod method, string path, string body, Action<string?>? callback)
    {
        if (RankingServer.Current is not { } server)
        {
            Log.Error("There is no ranking server.");
            callback?.Invoke(null);
            yield break;
        }
        // The request lives until the routine ends, after Fetch is done with it. Its body is raw
        // bytes because StringContent brings a Content-Type of its own, which would clash with the
        // one in requestHeader.
        using var request = new HttpRequestMessage(method, server.BaseUrl + path)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
        };
        foreach (var (name, value) in requestHeader)
        {
            request.Content.Headers.Add(name, value);
        }
        var reply = Task.Run(() => Fetch(server.Client, request));
        // Yielding before the first check keeps the callback out of the requesting frame. The wait
        // then blocks for at most Patience; at zero it merely asks whether the task is done.
        do
        {
            yield return Wait.Frame;
        }
        while (!reply.Wait(server.Patience));

        if (reply.Result.Failure is { } failure)
        {
            Log.Error(failure);
        }
        callback?.Invoke(reply.Result.Text);
    }
}
