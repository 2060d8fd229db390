/*
 * Lists scenes of the treasure slots and the panels that open from them. FillBar prepares the
 * slots through TreasureMgr for the scripts that need boxes, while Reveal skips the slots and
 * gives the opening panel its box and prize directly.
 */
namespace Korvanta.Playtest;

sealed class TreasureScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("Treasure_slots", game => FillBar(game).Wait(8)),
        new("TreasurePanel", game => FillBar(game).Tap("OnTreasureClick").Wait(1)),
        new("TreasurePanel-waiting", game => FillBar(game).Tap("OnTreasureClick", 1).Wait(1)),
        new("TreasurePanel-buy", game => game.Tap("OnTreasureClick").Wait(1)),
        new("NewTreasurePanel", game => game.Show(PanelType.NewTreasurePanel).Wait(0.8f)),
        new("MaxTreasurePanel", game => game.StartRun().Do(() => MaxTreasurePanel.Instance.InitData(2)).Open(PanelType.MaxTreasurePanel)),
        Reveal("OpenTreasurePanel-shut", TreasureType.RoleEffectBox, PropType.Capsule, seconds: 1.8f),
        Reveal("OpenTreasurePanel-currency", TreasureType.CommonBox, PropType.Energy, seconds: 4.2f),
        Reveal("OpenTreasurePanel-fragment", TreasureType.EquipBox, PropType.Plane_Clip_1_2, seconds: 4.2f),
    ];

    /// <summary>One box ready, one counting down and one waiting.</summary>
    static Playthrough FillBar(Playthrough game) => game.Do(() =>
    {
        var boxes = TreasureMgr.Instance;
        Array.ForEach(Enum.GetValues<TreasureType>(), kind => boxes.AddTreasure(kind));
        // Slot 0 is forced to the ready state, while slot 1 is unlocked through the click handler.
        // The order in which the boxes were added decides which kinds these are.
        boxes.ChangeState(boxes.GetTreasureDataInfo(0), TreasureState.Get);
        boxes.OnUnlockClick(boxes.GetTreasureDataInfo(1));
    });

    /// <summary>
    /// Show does not wait for the panel to rest, so the seconds count from its opening: 1.8 for the
    /// shut box, 4.2 for a prize.
    /// </summary>
    static GalleryScene Reveal(string name, TreasureType box, PropType prize, float seconds) => new(name, game => game.Do(() =>
    {
        var count = prize.IsCurrency ? 240 : 1;
        // The prize is credited before the panel is set up, so its balance already includes it,
        // such as 240 more energy.
        PlayerData.Instance.AddPropNum(prize, count);
        OpenTreasurePanel.Instance.InitData((int)box, [prize], [count], natureUnlock: false);
    }).Show(PanelType.OpenTreasurePanel).Wait(seconds));
}
