namespace Korvanta.Game;

/// <summary>The ad counters, saved with the player's profile.</summary>
public sealed class ADInfo
{
    /// <summary>When the three daily counters were last reset.</summary>
    public DateTime lastLoginTime;

    // Ads watched today for energy, crystal and jewels.
    public int main_nlbbz_03;
    public int main_xsbz_02;
    public int main_bsbz_01;

    /// <summary>Ads ever watched to buy boxes.</summary>
    public int main_gmbx_04;
    public int VideoGetAchievementAward;
    public int VideoMatUpgradeBuilding;
    public int VideoFinishMainTask;

    // How often the run-start offer and the checkpoint offer were shown.
    public int AD_IWantAll_Show;
    public int AD_THREEtoONEpanel_Show;

    /// <summary>When the result screen last asked for its scene video.</summary>
    public DateTime lastSceneVideoADTime;

    public int VideoGetEnergyTotal;
    public int VideoGetCrystalTotal;
    public int VideoGetJewelTotal;

    /// <summary>Gives the player a fresh allowance of currency ads if the date has changed since the last one.</summary>
    public void ResetIfNewDay()
    {
        if (Time.Now.Date != lastLoginTime.Date)
        {
            lastLoginTime = Time.Now;
            main_nlbbz_03 = main_xsbz_02 = main_bsbz_01 = 0;
        }
    }
}
