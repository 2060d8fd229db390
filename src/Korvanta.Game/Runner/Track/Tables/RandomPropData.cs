/*
 * Loads the table named after its class on construction and reads single cells by row id,
 * converting ids and weights to numbers.
 */
namespace Korvanta.Game;

/// <summary>What a <see cref="RandomProp"/> may drop, with weights.</summary>
public sealed class RandomPropData : ICSVData<RandomPropData>
{
    public RandomPropData() => InitData(nameof(RandomPropData));

    public int GetItemId(int id) => GetPropertyToInt("ItemId", id);

    public string GetItemName(int id) => GetProperty("ItemName", id);

    public float GetItemRate(int id) => GetPropertyToFloat("ItemRate", id);
}
