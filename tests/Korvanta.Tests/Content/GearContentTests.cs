/*
 * Compares the gear tables with what displays them: the plane models' meshes and materials, and
 * the star and bonus places on the equip and role pages.
 */
namespace Korvanta.Tests;

public sealed class GearContentTests
{
    [Fact]
    public void Every_plane_has_a_mesh_slot_for_each_fragment_and_a_material_for_each_slot()
    {
        using var game = Playthrough.AfterTutorial();
        var table = EquipPlaneData.Instance;
        Assert.All(Enumerable.Range(1, table.GetDataRow()), id =>
        {
            var renderer = Pools.Particles.Spawn(table.GetPrefabName(id))!.Require<EquipPlaneModel>().renderer;
            Assert.Equal(renderer.Materials.Length, renderer.Mesh.Data.Slots.Length);
            // Only the first GetMaxClip slots stand for fragments and must hold part of the mesh;
            // slots after them may be empty.
            Assert.All(renderer.Mesh.Data.Slots[..table.GetMaxClip(id)], slot => Assert.True(slot.End.Value > slot.Start.Value));
        });
    }

    [Fact]
    public void The_layouts_have_room_for_all_the_stars_and_bonuses_in_the_tables()
    {
        using var game = Playthrough.AfterTutorial();
        var (page, heroes) = (EquipPage.Instance, ModelData.Instance);
        foreach (var tab in new[] { page.planePage, page.wingPage })
        {
            // Cards count from 0 and pieces from 1, hence index + 1. The star count must match the
            // piece's maximum level exactly.
            Assert.All(tab.items, (card, index) => Assert.Equal(new EquipPiece(tab.kind, index + 1).MaxLevel, card.starList.Length));
        }
        Assert.All(Enumerable.Range(1, heroes.GetDataRow()),
            id => Assert.InRange(heroes.GetRoleEffectArr(id).Length, 1, RolePage.Instance.itemList.Length));
    }
}
