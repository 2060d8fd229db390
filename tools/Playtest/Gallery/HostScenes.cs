/*
 * Lists scenes of the tips panel, one per currency and one more with adGetResLimit set to 0 before
 * launch; Offer presents the panel directly, lets it come to rest and waits half a second.
 */
namespace Korvanta.Playtest;

sealed class HostScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        Offer("TipsPanel", PropType.Energy),
        Offer("TipsPanel-Crystal", PropType.Crystal),
        Offer("TipsPanel-Jewel", PropType.Jewel),
        Offer("TipsPanel-UsedUp", PropType.Energy) with { Arrange = given => given.Setting("BuildSetting", new { adGetResLimit = 0 }) },
    ];

    static GalleryScene Offer(string name, PropType currency) =>
        new(name, game => game.Do(() => TipsPanel.Instance.Present(currency)).Until(PanelType.TipsPanel).Wait(0.5f));
}
