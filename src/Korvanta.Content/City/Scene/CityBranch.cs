/*
 * Builds the home scene's node tree and hands CityController the nodes it works on. The clouds sit
 * inside the city container and so move with it, while the three stages are its siblings and stay
 * put.
 */
using static Korvanta.Content.Models;

namespace Korvanta.Content;

/// <summary>The scene behind the home screen: the cities in a row among clouds, the heroes' stages and the camera.</summary>
static class CityBranch
{
    /// <summary>
    /// Every layer except water and UI, which this camera therefore leaves out.
    /// </summary>
    const int SeenLayers = ~(1 << Layers.Water | 1 << Layers.UI);

    public static Node Build()
    {
        var clouds = new Node("Clouds")
            .Holding(Model("Left", Clouds.LeftBank, Clouds.Vapour), Model("Right", Clouds.RightBank, Clouds.Vapour));
        // Created before the tree because HomeSky.Build needs it; the nodes stored here are the
        // very ones parented below.
        var controller = new CityController
        {
            cityContainer = new Node("Container").Holding(
                new Node("Cities").With(new BuildingManager()).Holding(Diorama.All.Select(CityModel.Build)),
                new Node("WaterLevel").With(new Reflection()).At(0, Island.WaterLevel, 0),
                clouds),
            cloudTran = clouds,
            tvTran = Stages.Podium(),
            roleTran = Stages.HeroStand(),
            equipTran = Stages.GearStand(),
        };
        return new Node("Home").Holding(
            new Node("CityCamera").With(new Camera { Near = 1, LayerMask = SeenLayers }, new CityCamera()),
            new Node("City").With(controller)
                .Holding(
                    HomeSky.Build(controller), controller.cityContainer, controller.tvTran, controller.roleTran, controller.equipTran));
    }
}
