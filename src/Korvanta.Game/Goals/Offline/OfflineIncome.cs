/*
 * Works out the energy and jewels for an absence from its length, the score tier and the city
 * index, which Current reads from PlayerData together. Minutes limits the time to between 0 and
 * 240, and Earned multiplies it by the rate and both factors.
 */
namespace Korvanta.Game;

/// <summary>What the time away has earned: more in a higher score tier, and more with every city rebuilt.</summary>
public sealed record OfflineIncome(TimeSpan Away, int Tier, int CityIndex)
{
    /// <summary>In minutes.</summary>
    const int maxOfflineTime = 240;
    const int FirstEarningTier = 2;
    const float EnergyPerTenMinutes = 26;
    const float JewelsPerTenMinutes = 0.67f;

    static readonly float[] danFactors = [0, 1, 1.5f, 2, 2.5f, 3];
    static readonly float[] cityFactors = [1, 2.3809524f, 2.6785715f, 2.9761906f, 3.3482144f];

    public static OfflineIncome Current
    {
        get
        {
            var profile = PlayerData.Instance;
            return new(Time.Now - profile.LastSessionEnd, DanData.Instance.GetDanIndex(profile.ScoreRecord), profile.MaxCityIndex);
        }
    }

    public bool IsWorthShowing => Away > TimeSpan.FromMinutes(1) && Tier >= FirstEarningTier;
    public bool IsCapped => Minutes == maxOfflineTime;
    public int BonusPercent => (int)(DanFactor * 100);
    public int Energy => Earned(EnergyPerTenMinutes);
    public int Jewel => Earned(JewelsPerTenMinutes);

    public string AwayText => IsCapped ? "4小时0分0秒" : $"{Away.Hours}小时{Away.Minutes:00}分{Away.Seconds:00}秒";

    int Minutes => (int)Math.Clamp(Away.TotalMinutes, 0, maxOfflineTime);
    /// <summary>
    /// Tiers count from 1: tier 1 has factor 0 and earns nothing, and tiers above 6 share the last
    /// factor, 3.
    /// </summary>
    float DanFactor => danFactors[Math.Min(Tier, danFactors.Length) - 1];

    /// <summary>
    /// The fraction is cut only at the end: 240 minutes at tier 2 in city 0 give 624 energy and 16
    /// jewels (16.08).
    /// </summary>
    int Earned(float perTenMinutes) => (int)(DanFactor * (cityFactors[CityIndex] * (Minutes / 10f * perTenMinutes)));
}
