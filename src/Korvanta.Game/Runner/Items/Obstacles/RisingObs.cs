namespace Korvanta.Game;

/// <summary>Blocks that wait under the road, and each come up when the hero is near it.</summary>
public abstract class RisingBlocks : ObstacleBase
{
    /// <summary>The debris and the smoke, which begin with the first block.</summary>
    public required Node psGO, psYanWu;
    public float riseDistance;
    public float hideY;
    public float riseSpeed = 10;

    public bool hasRise { get; private set; }

    /// <summary>Nearest first.</summary>
    protected abstract IReadOnlyList<Node> Blocks { get; }

    public override void InitData(int id)
    {
        base.InitData(id);
        foreach (var block in Blocks)
        {
            block.LocalPosition = block.LocalPosition with { Y = hideY };
        }
        hasRise = false;
        ShowEffects(false);
    }

    public override void OnUpdate(float deltaTime)
    {
        for (var i = 0; !hasRise && i < Blocks.Count && Blocks[i].Position.Z - Player.Node.Position.Z < riseDistance; i++)
        {
            ShowEffects(true);
            var place = Blocks[i].LocalPosition;
            place.Y = Math.Min(0, place.Y + riseSpeed * deltaTime);
            Blocks[i].LocalPosition = place;
            hasRise = place.Y == 0 && i == Blocks.Count - 1;
        }
    }

    void ShowEffects(bool shown)
    {
        psGO.SetActive(shown);
        psYanWu.SetActive(shown);
    }
}

public sealed class RisingObs : RisingBlocks
{
    public required Node riseTran;

    protected override IReadOnlyList<Node> Blocks => field ??= [riseTran];
}

/// <summary>A row of blocks that rise one after another.</summary>
public sealed class RisingListObs : RisingBlocks
{
    public required Node parentTran;

    protected override IReadOnlyList<Node> Blocks => parentTran.Children;
}
