/*
 * Checks the moving pieces of the city scene: a monster on patrol and the wobble of a ruin. Both
 * tests step a Playthrough that the field initialiser has opened on the city page, and measure the
 * scene nodes directly. xUnit makes a new instance for each test, so they share no game, and
 * Dispose ends it.
 */
namespace Korvanta.Tests;

public sealed class CityDressingTests : IDisposable
{
    readonly Playthrough game = Playthrough.AfterTutorial(given => given.Rebuilding(1, levels: 0)).OpenCity();

    static Node Cities => BuildingManager.Instance.Node;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_patrol_keeps_to_its_round_also_when_it_was_refreshed_in_the_middle_of_it()
    {
        var patrol = BuildingUpgradeData.Instance.configList1.SelectMany(building => building.configList)
            .SelectMany(level => level.itemList)
            .SelectMany(piece => piece.monsterList).First(monster => monster.actionType == ActionType.Action2);
        // The box around the starting point and the whole move list, which the patrol has to fill.
        var round = patrol.moveList.Aggregate(new Bounds(patrol.monsterPoint, patrol.monsterPoint), (box, point) => box.Including(point));
        // The data has no link to the scene node, so the monster nearest the round's centre is
        // taken.
        var monster = Cities.FindAll<MonsterItem>()
            .MinBy(each => Vector3.Distance(Cities.ToLocalPoint(each.Node.Position), round.Center))!.Node;
        game.Wait(4).Do(CityController.Instance.Hide).Do(CityController.Instance.Show);

        var walked = new Bounds(patrol.monsterPoint, patrol.monsterPoint);
        // Sampled at every frame for 60 seconds. Comparing both corners catches a monster that
        // strays outside its round as well as one that leaves part of it out.
        for (var frame = 0; frame < 60 * World.FrameRate; frame++)
        {
            game.Step();
            walked = walked.Including(Cities.ToLocalPoint(monster.Position));
        }
        Assert.InRange(Vector3.Distance(walked.Min, round.Min) + Vector3.Distance(walked.Max, round.Max), 0, 0.1f);
    }

    [Fact]
    public void A_ruin_wobbles_at_its_top_and_gets_its_own_mesh_back()
    {
        var jelly = Cities.Child("city2")!.Find<JellyEffect>()!;
        var renderer = jelly.Node.Require<MeshRenderer>();
        var still = renderer.Mesh;
        game.Do(jelly.Show).Step(3);
        // Pairs the vertices by index: the lowest has to stay put while the highest moves by 0.3
        // to 2.
        var sway = still.Data.Vertices.Zip(renderer.Mesh.Data.Vertices, (rest, now) =>
            (rest.Position.Y, Off: Vector3.Distance(rest.Position, now.Position))).ToList();
        Assert.Equal(0, sway.MinBy(vertex => vertex.Y).Off, 0.001f);
        Assert.InRange(sway.MaxBy(vertex => vertex.Y).Off, 0.3f, 2);

        game.Wait(jelly.effectTime + 0.5f);
        // The very same mesh object has to return, not a copy with equal vertices.
        Assert.Same(still, renderer.Mesh);
    }
}
