namespace Korvanta.Game;

/// <summary>Lights that run round a string of lamps, nose to tail. A lamp's three children are its three colours.</summary>
public sealed class LampChaser
{
    public const int Colours = 3;

    readonly IReadOnlyList<Node> lamps;
    readonly int colour;
    int lamp;

    LampChaser(IReadOnlyList<Node> lamps, int lamp, int colour)
    {
        (this.lamps, this.lamp, this.colour) = (lamps, lamp, colour);
        Bulb.SetActive(true);
    }

    Node Bulb => lamps[lamp].Children[colour];

    /// <summary>Sets the chasers going for good, in place of any others of the same <paramref name="family"/>.</summary>
    public static void Start(IReadOnlyList<Node> lamps, string family, float stepSeconds, int chasers = Colours)
    {
        foreach (var bulb in lamps.SelectMany(lamp => lamp.Children))
        {
            bulb.SetActive(false);
        }
        for (var number = 1; number <= chasers; number++)
        {
            var chaser = new LampChaser(lamps, lamp: chasers - number, colour: (number - 1) % Colours);
            var id = family + number;
            Tween.Kill(id);
            Tween.Sequence().AppendInterval(stepSeconds).WithLoops(Tween.Endless).OnStepComplete(chaser.Advance).WithId(id);
        }
    }

    void Advance()
    {
        Bulb.SetActive(false);
        lamp = (lamp + 1) % lamps.Count;
        Bulb.SetActive(true);
    }
}
