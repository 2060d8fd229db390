namespace Korvanta.Game;

/// <summary>The columns that the plane table and the wing table share. Row ids are the piece ids, from 1.</summary>
public interface IEquipTable
{
    int GetDataRow();
    string GetName(int id);
    string GetImg(int id);
    string GetNameImg(int id);

    /// <summary>"N" stands for the seconds added.</summary>
    string GetDesc(int id);
    int GetMaxClip(int id);
    int GetMaxLevel(int id);
    int GetUnLockCity(int id);
    int GetUnLockCount(int id);
    int GetCost(int id);
    string[] GetPropTypeArr(int id);
    int GetPropValue(int id);
    int GetPropUp(int id);

    /// <summary>The jewels that raise a piece from <paramref name="level"/> to the next.</summary>
    int GetUpgradeCost(int id, int level);

    /// <summary>The seconds that a piece at <paramref name="level"/> adds to each of its props.</summary>
    int GetPropSeconds(int id, int level);
}

public abstract class EquipTable<T> : ICSVData<T>, IEquipTable where T : EquipTable<T>, new()
{
    public string GetName(int id) => GetProperty("Name", id);

    public string GetImg(int id) => GetProperty("Img", id);

    public string GetNameImg(int id) => GetProperty("NameImg", id);

    public string GetDesc(int id) => GetProperty("Desc", id);

    public int GetMaxClip(int id) => GetPropertyToInt("MaxClip", id);

    public int GetMaxLevel(int id) => GetPropertyToInt("MaxLevel", id);

    public int GetUnLock(int id) => GetPropertyToInt("UnLock", id);

    public int GetUnLockCity(int id) => GetPropertyToInt("UnLockCity", id);

    public int GetUnLockCount(int id) => GetPropertyToInt("UnLockCount", id);

    public int GetCost(int id) => GetPropertyToInt("Cost", id);

    public string[] GetPropTypeArr(int id) => GetPropertyToArray<string>("PropTypeArr", id, '&');

    public int GetPropValue(int id) => GetPropertyToInt("PropValue", id);

    public int GetPropUp(int id) => GetPropertyToInt("PropUp", id);

    public int GetUpgradeCost(int id, int level) => GetCost(id) * (level + 1);

    public int GetPropSeconds(int id, int level) => GetPropValue(id) + GetPropUp(id) * level;
}
