using System.Diagnostics.CodeAnalysis;
using System.Net.NetworkInformation;

namespace Korvanta.Game;

/// <summary>Where the leaderboard is kept, and the way there. Whoever hosts the game shares one with its world.</summary>
public sealed class RankingServer : IDisposable
{
    public const string AddressRule = "The ranking server's address must begin with https://, or with http:// if it is on this machine.";

    /// <summary>A full page of the board is about 3 KB.</summary>
    const int LargestReplyBytes = 128 * 1024;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    readonly bool isOnThisMachine;

    RankingServer(Uri address, HttpMessageHandler handler, TimeSpan patience)
    {
        BaseUrl = address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/rank-api/";
        Client = new(handler) { Timeout = Timeout, MaxResponseContentBufferSize = LargestReplyBytes };
        (isOnThisMachine, Patience) = (address.IsLoopback, patience);
    }

    public static RankingServer? Current => World.Current.Find<RankingServer>();

    public string BaseUrl { get; }
    public HttpClient Client { get; }

    /// <summary>How long a frame may be held up for a reply that is on its way.</summary>
    public TimeSpan Patience { get; }

    public bool IsReachable => isOnThisMachine || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Accepts only what <see cref="AddressRule"/> allows.</summary>
    public static bool TryParseAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <exception cref="ArgumentException">The address breaks <see cref="AddressRule"/>.</exception>
    public static RankingServer At(string url, TimeSpan patience = default) => TryParseAddress(url, out var address)
        ? new(address, new SocketsHttpHandler { UseProxy = !address.IsLoopback }, patience)
        : throw new ArgumentException(AddressRule, nameof(url));

    /// <summary>A board in that folder, served inside the process. Its answer always comes in the frame after the request.</summary>
    public static RankingServer StandIn(string dataFolder) => new(new("http://localhost"), new LocalRankingHandler(dataFolder), Timeout);

    public void Dispose() => Client.Dispose();
}
