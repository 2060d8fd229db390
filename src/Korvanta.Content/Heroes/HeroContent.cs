/*
 * Adds everything about heroes and their equipment to the catalog: models, effects, panels and
 * list items. Panels and items go in as builders, so the catalog decides when one is made.
 */
namespace Korvanta.Content;

static class HeroContent
{
    public static void Register(Catalog catalog)
    {
        HeroModel.Register(catalog);
        HeroEffects.Register(catalog);
        PlaneModels.Register(catalog);
        catalog.AddPanel(PanelType.EquipInfoPanel, EquipDialogs.Combine);
        catalog.AddPanel(PanelType.EquipUpgradePanel, EquipDialogs.Upgrade);
        catalog.AddPanel(PanelType.RoleUpgradePanel, AwakeningScreen.Build);
        catalog.AddPanel(PanelType.NewRolePanel, NewRoleDialog.Build);
        foreach (var kind in Enum.GetValues<EquipPageType>())
        {
            // The name comes from the enum member, so Plane gives PlaneItem; renaming a member
            // renames its item.
            catalog.AddListItem($"{kind}Item", () => EquipCardLayout.Build(kind).Named($"{kind}Item"));
        }
    }

    /// <summary>The stage of the close-up that the HUD shows as a flight begins.</summary>
    public static Node FlightCloseUp()
    {
        // The camera draws into this target and the ScreenController holds the same one, which is
        // how the picture reaches the HUD.
        var picture = new RenderTarget(new(720, 480));
        var camera = new Node("Camera").With(new Camera { Target = picture, FieldOfView = 30, Near = 0.1f }).At(-1.5f, 1.3f, 3.2f);
        // Must follow the placing of the camera, as the direction depends on where it stands.
        camera.LookAt(new(0, 1.05f, 0.1f));
        return new Node(nameof(ScreenController)).Holding(camera)
            .With(new Stage { LightDirection = Vector3.Normalize(new(0.2f, -0.6f, -0.8f)) }, new ScreenController { picture = picture });
    }
}
