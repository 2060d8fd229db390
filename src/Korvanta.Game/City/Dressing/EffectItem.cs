namespace Korvanta.Game;

/// <summary>One piece of a damaged module, with the debris, monsters and fires that go when it is repaired.</summary>
public sealed class EffectItem
{
    /// <summary>Its node is the broken model.</summary>
    public required EffectBase effect;
    public Node? fixBuilding;
    public List<Node> garbageList = [];

    readonly List<MonsterItem> monsterList = [];
    readonly List<Node> fireList = [];

    Node unFixBuilding => effect.Node;

    public void Init()
    {
        effect.Init();
        fixBuilding?.SetActive(false);
        unFixBuilding.SetActive(true);
    }

    public void FixBuilding()
    {
        fixBuilding?.SetActive(true);
        unFixBuilding.SetActive(false);
        garbageList.ForEach(debris => debris.SetActive(false));
        monsterList.ForEach(monster => Pools.Models.Despawn(monster));
        monsterList.Clear();
        fireList.ForEach(SceneParticleController.Instance.Recycle);
        fireList.Clear();
    }

    public void AddMonster(MonsterItem monster) => monsterList.Add(monster);

    public List<MonsterItem> GetMonsterList() => monsterList;

    public void AddFire(Node fireTran) => fireList.Add(fireTran);

    public List<Node> GetFireList() => fireList;
}
