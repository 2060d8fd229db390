/*
 * Combines scenes written out by hand with scenes generated from lists: one per piece of gear for
 * combining and for upgrading, one per plane for a run, and one per hero and show. Collector and
 * Awakened are the shared arrangements for gear and heroes, while Owning makes one for a single
 * piece. Many scenes stop in the middle of an animation, so their waits are part of the picture
 * and not mere delays.
 */
namespace Korvanta.Playtest;

/// <summary>The equipment and hero pages, their panels, the planes in a run, and each hero's shows.</summary>
sealed class HeroAndGearScenes : IGalleryArea
{
    /// <summary>
    /// The second argument of Range is a count: Range(2, 4) gives heroes 2 to 5, each arranged in
    /// the city numbered one lower. Five heroes with shows 0 to 2 make 15 scenes, and show 1 is
    /// held for 1.55 s where the others get 1.1 s. InitData comes before Open for the gear panels,
    /// so that they open on the piece in question.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("Gear_Page_Empty", game => game.Tap("EquipPageOnClick").Wait(1.5f)),
        new("Gear_Page_Linked", game => game.Tap("EquipPageOnClick").Wait(1.5f), Collector),
        new("Gear_Page_GhostPlane", game => game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem", 2).Wait(1.5f), Collector),
        new("Gear_Page_GhostWing", game => game.Tap("EquipPageOnClick").Wait(1).Tap("WingOnClick").Wait(1).Tap("WingItem", 1).Wait(0.5f),
            Collector),
        new("Gear_Page_PlaneArrives", game => game.Tap("EquipPageOnClick").Wait(1.5f).Tap("PlaneItem", 1).Wait(0.38f), Collector),
        new("Gear_Page_Hand", game => game.Tap("EquipPageOnClick").Do(() => HandPanel.Instance.Show(HandShowType.EquipPagePlaneCombie))
            .Wait(1.5f), Collector),
        new("Gear_Run_Crash", game => game.StartRun().Wait(0.5f).DismissOffers().Crash().Wait(0.7f), Collector),
        new("Gear_Run_Warp", game => game.StartRun().Wait(0.5f).DismissOffers().Do(() => SpaceController.Instance.Show(SceneType.City2))
            .Wait(0.6f), Collector),
        new("Gear_Page_IdleShow", game => game.Tap("EquipPageOnClick").Wait(5.7f), Collector),
        new("Gear_MainPage", game => game.Wait(2), Collector),
        .. Pieces.Select(piece => new GalleryScene($"Gear_Combine_{piece.Kind}{piece.Id}", game => game
            .Do(() => EquipInfoPanel.Instance.InitData(piece.Kind, piece.Id)).Open(PanelType.EquipInfoPanel).Wait(2.6f),
                Owning(piece, level: -1))),
        .. Pieces.Select(piece => new GalleryScene($"Gear_Upgrade_{piece.Kind}{piece.Id}", game => game
            .Do(() => EquipUpgradePanel.Instance.InitData(piece.Kind, piece.Id, isUpLv: false)).Open(PanelType.EquipUpgradePanel),
                Owning(piece, piece.Id + 1))),
        new("Gear_Upgrade_Star", game => game.Tap("EquipPageOnClick").Wait(1.5f).Tap("UpgradeOnClick")
            .Tap("EquipUpgradePanel/UpgradeOnClick")
            .Wait(0.5f), Collector),
        .. Pieces.Where(piece => piece.IsPlane).Select(plane =>
            new GalleryScene($"Gear_Run_Plane{plane.Id}", game => game.StartRun().Wait(0.5f).DismissOffers().Wait(0.5f),
                Owning(plane, level: 0))),

        new("Heroes_Page_First", game => game.Tap("RolePageOnClick").Wait(1.5f)),
        new("Heroes_Swap_Sinking", game => game.Tap("RolePageOnClick").Wait(1).Tap("Role2OnClick").Wait(0.3f), Awakened),
        new("Heroes_Swap_Rising", game => game.Tap("RolePageOnClick").Wait(1).Tap("Role2OnClick").Wait(1.5f), Awakened),
        new("Heroes_Arrival", game => game.Tap("RolePageOnClick").Wait(1).Tap("MainPageOnClick").Wait(0.3f)),
        new("Heroes_Page_Locked", game => Swap(game, 4), Awakened),
        new("Heroes_Page_Obtain", game => Swap(game, 2), Awakened),
        new("Heroes_Page_ThreeBonuses", game => Swap(game, 5), given => given.InCity(4).Profile(profile => profile.UnlockList.Add(5))),
        new("Heroes_Awakening", game => game.Open(PanelType.RoleUpgradePanel).Wait(1.2f), Awakened),
        new("Heroes_Awakening_Burst", game => game.Open(PanelType.RoleUpgradePanel).Wait(1).Tap("OnUpgradeClick").Wait(0.2f), Awakened),
        new("Heroes_Awakening_Top", game => game.Open(PanelType.RoleUpgradePanel).Wait(1.2f),
            given => given.InCity(4).Profile(profile => profile.RoleEffectLevel = 15)),
        .. Enumerable.Range(2, 4).Select(hero =>
            new GalleryScene($"Heroes_New_{hero}", game => game.Open(PanelType.NewRolePanel).Wait(3.5f), given => given.InCity(hero - 1))),
        .. from hero in Enumerable.Range(1, 5)
           from show in Enumerable.Range(0, 3)
           select new GalleryScene(
               $"Heroes_Show_{hero}_{show}",
               game => game.Wait(1.5f).Do(() => CharacterShowManager.Instance.GetCharacter().animManager.Show(show))
                   .Wait(show == 1 ? 1.55f : 1.1f),
               given => given.Profile(profile => profile.CurRoleId = hero)),
    ];

    /// <summary>
    /// Ids start at 1, and a plane and a wing can share one. Scene names therefore carry the kind
    /// as well as the id, or their pictures would overwrite each other.
    /// </summary>
    static IEnumerable<EquipPiece> Pieces =>
    [
        .. Enumerable.Range(1, PlayerEquipData.PlaneCount).Select(id => new EquipPiece(EquipPageType.Plane, id)),
        .. Enumerable.Range(1, PlayerEquipData.WingCount).Select(id => new EquipPiece(EquipPageType.Wing, id)),
    ];

    /// <summary>
    /// Waits 1 s for the page and 2.5 s for the change of hero; hero 4 is reached through
    /// Role4OnClick. The two Heroes_Swap scenes write these steps out because they stop earlier,
    /// after 0.3 and 1.5 s.
    /// </summary>
    static void Swap(Playthrough game, int hero) => game.Tap("RolePageOnClick").Wait(1).Tap($"Role{hero}OnClick").Wait(2.5f);

    /// <summary>
    /// Returns a delegate, so the piece and level are fixed while the list is built and applied
    /// when the scene is visited. The combining scenes pass level -1, the runs 0, and the upgrades
    /// the id plus one, so plane 2 is at level 3.
    /// </summary>
    static Action<Arrangement> Owning(EquipPiece piece, int level) => given => given.Gear(piece.Kind, piece.Id, level);

    /// <summary>
    /// Mixes pieces at a real level with others at -1, the level that the combining scenes use. Two
    /// of those also hold clips: one for plane 3 and two for wing 2.
    /// </summary>
    static void Collector(Arrangement given) => given
        .Gear(EquipPageType.Plane, 1, level: 2).Gear(EquipPageType.Plane, 2, level: -1).Gear(EquipPageType.Plane, 3, level: -1, clips: 1)
        .Gear(EquipPageType.Wing, 1, level: 5).Gear(EquipPageType.Wing, 2, level: -1, clips: 2)
        .Profile(profile => profile.Jewel = 80);

    /// <summary>
    /// Shared by the locked, obtainable and awakening scenes, so a change here alters several
    /// pictures.
    /// </summary>
    static void Awakened(Arrangement given) => given.InCity(2).Profile(profile =>
    {
        profile.RoleEffectLevel = 3;
        // Adds to what the profile already holds, unlike the level above, which is replaced.
        profile.AddPropNum(PropType.Capsule, 6);
    });
}
