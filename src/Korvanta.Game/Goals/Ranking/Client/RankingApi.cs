/*
 * Builds the query for each ranking request, sends it as a GET through HttpTool and parses the
 * reply before passing it to the caller. A reply that can be read may still be a refusal, so
 * callers check for null and then look at the error code.
 */
using System.Text.Json;

namespace Korvanta.Game;

/// <summary>The three requests that the ranking server knows. A reply is null when none came or it cannot be read.</summary>
public static class RankingApi
{
    const int ProfileInfoType = 1;
    const int BestScoreBoardType = 4;
    const int PageSize = 30;

    /// <summary>A member that is missing or null makes the whole reply unreadable.</summary>
    internal static JsonSerializerOptions Json { get; } = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    static string Package => DeviceTool.Instance.GetPackageName();
    static string User => DeviceTool.Instance.GetUserId();

    /// <summary>
    /// The error is NoNickName while the user is unregistered, and RankPanel then leads the player
    /// to Register.
    /// </summary>
    public static void SubmitScore(int score, Action<StatusReply?> answered) => HttpTool.Instance.Get(
        "score",
        new() { ["packageName"] = Package, ["userMark"] = User, ["score"] = score },
        text => answered(Read<StatusReply>(text)));

    public static void FetchTop(Action<RankReply?> answered) => HttpTool.Instance.Get(
        "rank",
        new() { ["packageName"] = Package, ["userMark"] = User, ["type"] = BestScoreBoardType, ["page"] = 1, ["pageSize"] = PageSize },
        text => answered(Read<RankReply>(text)));

    /// <summary>
    /// The hero travels as headImage and is returned under that name in the board's rows.
    /// </summary>
    public static void Register(string nickName, int heroId, Action<StatusReply?> answered) => HttpTool.Instance.Get(
        "info",
        new()
        {
            ["type"] = ProfileInfoType,
            ["packageName"] = Package,
            ["userMark"] = User,
            ["nickName"] = nickName,
            ["headImage"] = heroId,
        },
        text => answered(Read<StatusReply>(text)));

    /// <summary>
    /// HttpTool has already logged a request that failed, so null text passes through quietly. Text
    /// that is malformed or lacks a required member throws JsonException, and is logged here.
    /// </summary>
    static T? Read<T>(string? text) where T : class
    {
        try
        {
            return text is null ? null : JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException damage)
        {
            Log.Error($"The ranking server's reply cannot be read: {damage.Message}");
            return null;
        }
    }
}
