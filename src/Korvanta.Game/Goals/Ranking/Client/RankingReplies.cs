using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvanta.Game;

public sealed record StatusReply(int error)
{
    public const int Accepted = 0;

    /// <summary>The device has yet to register a nickname.</summary>
    public const int NoNickName = 10006;
}

/// <param name="ranks">Best first.</param>
/// <param name="self">The player who asked.</param>
public sealed record RankReply(int error, List<UserData> ranks, UserData self) : IJsonOnDeserialized
{
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (ranks.Exists(row => row is null))
        {
            throw new JsonException("A row of the board is null.");
        }
    }
}

/// <summary>One player on the leaderboard.</summary>
/// <param name="achievement">The best score.</param>
/// <param name="headImage">The hero that the player registered with.</param>
/// <param name="serial">The place, from 1, or <see cref="Unranked"/>.</param>
public sealed record UserData(int achievement, int headImage, string nickName, int serial)
{
    public const int Unranked = -1;
}
