/*
 * Carries one damaged module from ruin to repair. Init reads its staging and decides whether it is
 * already repaired, and CreateMonster then fills a damaged one with monsters and fires. The repair
 * runs as a timed sequence over the pieces, or at once when skipped. Both ways end in
 * EndUpgradeBuilding, which hands control back to BuildingManager for the rest of the cinematic.
 */
namespace Korvanta.Game;

/// <summary>The damaged module of one building level. Its repair hides it and shows what is under <see cref="linkTran"/>.</summary>
public sealed class UpgradeItem : Component
{
    const string MonsterModel = "drelvok";

    public required List<EffectItem> effectItemList;
    public Node? linkTran;

    UpgradePosConfig config = null!;
    Sequence? sequence;

    /// <summary>Whether it is repaired.</summary>
    public bool fixState { get; private set; }

    public void Init(int cityIndex, int buildingIndex, int levelIndex)
    {
        config = BuildingUpgradeData.Instance.GetUpgradePosConfig(cityIndex, buildingIndex, levelIndex)!;
        // A building at level 2 has modules 0 and 1 repaired, while module 2 stays damaged until
        // level 3.
        SetRepaired(levelIndex < PlayerData.Instance.GetBuildingLevel(cityIndex, buildingIndex));
        if (!fixState)
        {
            effectItemList.ForEach(piece => piece.Init());
        }
    }

    public void CreateMonster()
    {
        if (fixState)
        {
            return;
        }
        // Pieces and their staging are matched by position, and Zip stops at the shorter list, so
        // a piece without an entry stays bare.
        foreach (var (piece, dressing) in effectItemList.Zip(config.itemList))
        {
            dressing.monsterList.ForEach(monster => SpawnMonster(piece, monster));
            dressing.fireList.ForEach(fire => LightFire(piece, fire));
        }
    }

    public void RefreshMonster() => effectItemList.ForEach(piece => piece.GetMonsterList().ForEach(monster => monster.Action()));

    /// <summary>Repairs the pieces one after another.</summary>
    public void UpgradeBuilding()
    {
        // Each piece waits out its own effectTime before it is fixed and the next begins: times of
        // 1 and 2 seconds fix the pieces at 1 and 3 seconds.
        sequence = Tween.Sequence();
        foreach (var (piece, dressing) in effectItemList.Zip(config.itemList))
        {
            sequence.AppendCallback(piece.effect.Show)
                .AppendCallback(() => PlayEffectPS(dressing.psPoint))
                .AppendInterval(piece.effect.effectTime)
                .AppendCallback(piece.FixBuilding);
        }
        sequence.AppendCallback(EndUpgradeBuilding);
    }

    public void SkipUpgradeBuilding()
    {
        // The skip button can come before the repair has begun, when there is no sequence yet. A
        // running one is killed first, so that it cannot reach EndUpgradeBuilding as well.
        sequence?.Kill();
        effectItemList.ForEach(piece => piece.FixBuilding());
        EndUpgradeBuilding();
    }

    void PlayEffectPS(Vector3 point)
    {
        SceneParticleController.Instance.PlayParticle("tx_dadouyanwu_01", point, recycleTime: 2, Node);
        AudioManager.Instance.PlaySound(SoundName.Fight);
    }

    void EndUpgradeBuilding()
    {
        // The module is swapped before the manager is told, and the ground of a finished city is
        // mended before the camera pulls back.
        SetRepaired(true);
        BuildingManager.Instance.CheckCityIndex();
        BuildingManager.Instance.EndUpgradeBuilding();
    }

    void SetRepaired(bool repaired)
    {
        fixState = repaired;
        Node.SetActive(!repaired);
        // The children are switched rather than linkTran itself, and a module without linkTran has
        // only itself to hide.
        foreach (var child in linkTran?.Children ?? [])
        {
            child.SetActive(repaired);
        }
    }

    /// <summary>
    /// The configured point is relative to the root of the cities, but works as a world position
    /// because BuildingManager holds that root at the origin during CreateMonster.
    /// </summary>
    void SpawnMonster(EffectItem piece, MonsterConfig placement)
    {
        if (Pools.Models.Spawn(MonsterModel, placement.monsterPoint, Quaternion.Euler(placement.monsterDirection), Node) is { } model)
        {
            var monster = model.Require<MonsterItem>();
            monster.Init(placement.actionType, placement.moveList);
            monster.Action();
            piece.AddMonster(monster);
        }
    }

    void LightFire(EffectItem piece, FireConfig placement)
    {
        var effect = placement.fireType == FireType.yanhuo_01 ? "tx_yanhuo_01" : "tx_yanhuo_02";
        var particles = SceneParticleController.Instance;
        if (particles.PlayParticle(effect, placement.firePoint, SceneParticleController.UntilRecycled, Node) is { } fire)
        {
            fire.Angles = placement.fireAngle;
            piece.AddFire(fire);
        }
    }
}
