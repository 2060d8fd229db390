namespace Korvanta.Game;

/// <summary>The values are those of the pieces' <see cref="PropType"/>s; <see cref="None"/> is an empty slot.</summary>
public enum FreeToyType { None = 0, CardA = 33, CardB, Model }

public sealed class FreeToySetting : SettingsAsset<FreeToySetting>
{
    const int FallbackToy = 3;
    const int FallbackCount = 20;

    public List<FreeToy> freeToys = [];

    /// <summary>The wheel's eight slots, in order.</summary>
    public List<FreeToyLottery> freeToyLottery = [];

    /// <summary>Named by the exchange tip of a test build, unless empty.</summary>
    public string customerServiceAccount = "";

    public FreeToy GetFreeToy(FreeToyType type) => Find(type) ?? freeToys[FallbackToy];

    public int GetFreeToyMaxCount(FreeToyType type) => Find(type)?.count ?? FallbackCount;

    /// <summary>Copies, which the wheel is free to reweigh.</summary>
    public List<FreeToyLottery> GetFreeToyLottery() => freeToyLottery.ConvertAll(slot => slot with { });

    FreeToy? Find(FreeToyType type) => freeToys.Find(toy => toy.freeToyType == type);
}

public sealed class FreeToy
{
    public FreeToyType freeToyType;
    public string name = "";

    /// <summary>The pieces that one exchange takes.</summary>
    public int count;
    public string iconName = "";
    public string bgName = "";
    public string titleBg = "";
}

public sealed record FreeToyLottery
{
    public FreeToyType freeToyType;

    /// <summary>The pieces won.</summary>
    public int count;
    public float pb;
    public string icon = "";
}
