namespace Korvanta.Game;

/// <summary>Where an item is listed for designers: among the props, or under its city.</summary>
public enum EditItemType { Prop, Scene1, Scene2, Scene3, Scene4, Scene5 }

/// <summary>The kinds of item, by item id.</summary>
public sealed class ItemData : ICSVData<ItemData>
{
    public ItemData() => InitData(nameof(ItemData));

    public string GetItemId(int Id) => GetProperty("ItemId", Id);

    public string GetEditName(int Id) => GetProperty("EditName", Id);

    public string GetPrefabName(int Id) => GetProperty("PrefabName", Id);

    public EditItemType GetPrefabType(int Id) => GetPropertyToEnum<EditItemType>("PrefabType", Id);

    /// <summary>See <see cref="HandleCodes"/>.</summary>
    public string GetHandleCode(int Id) => GetProperty("HandleCode", Id);
}
