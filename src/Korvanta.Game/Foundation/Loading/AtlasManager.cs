namespace Korvanta.Game;

public enum AtlasType { UIAtlas, CarAtlas }

/// <summary>Hands out sprites by name. Names are unique across the game, so both atlases draw on the same set.</summary>
public sealed class AtlasManager : MonoSingletonBase<AtlasManager>
{
    public override void Init() => _ = SpriteAtlas.Current;

    public Sprite? GetSprite(string spriteName) => GetSprite(AtlasType.UIAtlas, spriteName);

    public Sprite? GetSprite(AtlasType atlasType, string spriteName)
    {
        if (Enum.IsDefined(atlasType) && SpriteAtlas.Current.Contains(spriteName))
        {
            return SpriteAtlas.Current.Get(spriteName);
        }
        Log.Error($"图集中没有 {spriteName} 这个图片");
        return null;
    }

    public Sprite? GetIcon(PropType kind) => GetSprite(PropTypeData.Instance.GetIconName(kind));
}
