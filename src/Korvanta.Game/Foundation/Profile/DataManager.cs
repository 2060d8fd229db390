namespace Korvanta.Game;

/// <summary>Resets the profile's counters of the day at the first start on a new date.</summary>
public sealed class DataManager : SingletonBase<DataManager>
{
    public void Init()
    {
        var profile = PlayerData.Instance;
        if (profile.LoginTime.Date != Time.Now.Date)
        {
            profile.DoorCount = profile.SkyCount = profile.PacketCount = 0;
            profile.LoginTime = Time.Now;
        }
    }
}
