namespace Korvanta.Game;

/// <summary>Where the container of the cities goes to show each of them, and where the cloud band waits for it.</summary>
[SettingsPath("Config/City Pos Data")]
public sealed class CityPosData : SettingsAsset<CityPosData>
{
    public List<Vector3> mainPagePosList = [];
    public List<Vector3> cityPagePosList = [];

    /// <summary>Within the container.</summary>
    public List<Vector3> cloudPosList = [];

    public Vector3 GetMainPagePos(int index) => mainPagePosList[index];

    public Vector3 GetCityPagePos(int index) => cityPagePosList[index];

    public Vector3 GetCloudPos(int index) => cloudPosList[index];
}
