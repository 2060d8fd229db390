namespace Korvanta.Game;

/// <summary>The two faces of the bonus wheel. The cash wheel spins at the speeds of the first.</summary>
public sealed class TurnTableSetting : SettingsAsset<TurnTableSetting>
{
    public const int NormalWheel = 1;
    public const int AdWheel = 2;

    public List<TurnTableData> turnTableDatas = [];

    public TurnTableData? GetTurnTableData(int id) => turnTableDatas.Find(wheel => wheel.id == id);

    public TurnTableData Require(int id) => GetTurnTableData(id) ?? throw new InvalidOperationException($"There is no wheel {id}.");
}

public sealed class TurnTableData
{
    public int id;
    public string desc = "";

    /// <summary>Degrees a second.</summary>
    public float maxSpeed = 1;

    /// <summary>Seconds from the start to full speed.</summary>
    public float accelerate = 1;

    /// <summary>Seconds from the start until it begins to stop.</summary>
    public float duration = 2;

    /// <summary>Whole turns that it makes while stopping.</summary>
    public int endCircle = 2;

    /// <summary>Taken by position, for the highest city reached.</summary>
    public List<TurnTableAwardCity> turnTableAwardCities = [];
}

public sealed class TurnTableAwardCity
{
    public int cityId;

    /// <summary>One to a sector.</summary>
    public List<TurnTableAward> turnTableAwards = [];
}

public sealed record TurnTableAward
{
    public PropType propType;
    public int count;
    public float pb;
    public string desc = "";
    public Color descColor = Color.White;
}
