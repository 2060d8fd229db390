/*
 * Opens each city with its buildings at level 0 and compares the scene with the upgrade tables.
 * Slots and levels are matched by position, so the order in the scene has to be the order in the
 * configuration. One test moves the city camera to each staging point and projects what must be in
 * the shot; the other measures from each build button to the modules on screen.
 */
namespace Korvanta.Tests;

public sealed class CityContentTests
{
    public static TheoryData<int> Cities => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_level_of_every_slot_has_a_dressed_module_that_its_camera_point_shows(int city)
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(city, levels: 0)).OpenCity();
        var slots = BuildingManager.Instance.Node.Child($"city{city + 1}")!.Require<CityItem>().itemList;
        Assert.Equal(
            CityUpgradeData.Instance.cityConfigList[city].buildingConfigList.Select(building => (building.name, building.maxLevel)),
            slots.Select(slot => (slot.Node.Name, slot.itemList.Count)));

        var camera = CityCamera.Instance.cityCamera;
        foreach (var (slot, part) in slots.Index())
        {
            foreach (var (level, module) in part.itemList.Index())
            {
                var staging = BuildingUpgradeData.Instance.GetUpgradePosConfig(city, slot, level)!;
                Assert.Equal(module.effectItemList.Count, staging.itemList.Count);
                Assert.NotEmpty(module.effectItemList.SelectMany(piece => piece.GetFireList()));
                Assert.False(module.linkTran!.IsWithin(module.Node));

                // The projection below depends on where the camera stands, so it is moved before
                // any point is tested.
                camera.Node.Position = staging.cameraFocusPoint;
                var monster = module.Node.Find<MonsterItem>()!.Node;
                Assert.All([module.Node.Position, monster.Position, staging.rolePoint], point =>
                    Assert.True(Screen.CanvasArea.Contains(Screen.ToCanvas(camera.WorldToScreen(point).XY).XY),
                        $"{staging.posName} is out of its shot."));
            }
        }
    }

    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_button_can_be_reached_and_lies_nearest_to_its_own_building(int city)
    {
        using var game = Playthrough.AfterTutorial(given => given.Rebuilding(city, levels: 0)).OpenCity();
        var slots = BuildingManager.Instance.Node.Child($"city{city + 1}")!.Require<CityItem>().itemList;
        // Each slot must bring two reachable controls whose path contains BuildingItem.
        Assert.Equal(2 * slots.Count,
            game.Look().Controls.Count(control => control.Path.Contains(nameof(BuildingItem), StringComparison.Ordinal)));
        foreach (var (slot, part) in slots.Index())
        {
            var button = Screen.FromCanvas(CityUpgradeData.Instance.GetBuildingConfig(city, slot).btnPos);
            // A slot's distance is that of its closest module at any level, so a button must lie
            // nearer to some module of its own slot than to every module of the others.
            Assert.Same(part, slots.MinBy(each => each.itemList.Min(module =>
                Vector2.Distance(button, CityCamera.Instance.cityCamera.WorldToScreen(module.Node.Position).XY))));
        }
    }
}
