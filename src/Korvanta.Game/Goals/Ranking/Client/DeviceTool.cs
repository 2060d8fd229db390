using System.Security.Cryptography;
using System.Text;

namespace Korvanta.Game;

/// <summary>How this installation is known to the ranking server.</summary>
public sealed class DeviceTool : SingletonBase<DeviceTool>
{
    public bool IsNetworkReachabe() => RankingServer.Current is { IsReachable: true };

    public string GetPackageName() => "com.quillmoor.korvantarunner2";

    public string GetUserId() => DeviceInfo.Current.UniqueId;

    /// <summary>Despite its name it guards nothing: a piece of it labels the player in the nickname dialog.</summary>
    public string GetUserPassword() => Md5(GetUserId());

#pragma warning disable CA5351 // The digest only makes a label.
    public string Md5(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
#pragma warning restore CA5351
}
