namespace Korvanta.Content;

/// <summary>What the heroes stand on, page by page. Each is placed in the world, under the heroes' places in "Player Pos Data".</summary>
static class Stages
{
    public static Node Podium() => new Node("Podium").At(0, 44.6f, 59);

    public static Node HeroStand() => new("HeroStand");

    public static Node GearStand() => new("GearStand");

    public static Node Particles()
    {
        Node[] sets = [new(), new(), new(), new(), new(), new()];
        return new Node(nameof(PSController)).Holding(sets).With(new PSController
        {
            platformPS = sets[0],
            platformBottomPS = sets[1],
            roleBgPS = sets[2],
            equipBgPS = sets[3],
            roleSelectPS = sets[4],
            equipSelectPS = sets[5],
        });
    }
}
