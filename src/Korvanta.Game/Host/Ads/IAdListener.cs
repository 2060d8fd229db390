namespace Korvanta.Game;

/// <summary>Hears from the host about the life of each ad, named as in <see cref="IHost.showAd"/>.</summary>
public interface IAdListener
{
    void onAdLoad(string adType, string adSpot);

    void onAdShow(string adType, string adSpot);

    void onUserReward(string adType, string adSpot);

    void onAdClose(string adType, string adSpot);

    void onAdShowFail(string adType, string adSpot);
}
