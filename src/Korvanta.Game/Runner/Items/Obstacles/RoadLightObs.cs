namespace Korvanta.Game;

/// <summary>A post with a lamp, which shines on good devices only.</summary>
public sealed class RoadLightObs : ObstacleBase
{
    public required Node lightPS;

    public override void InitData(int id)
    {
        base.InitData(id);
        lightPS.SetActive(QualitySetting.Instance.IsHighQuality);
    }
}
