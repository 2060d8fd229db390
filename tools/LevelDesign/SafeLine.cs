namespace Korvanta.LevelDesign;

/// <summary>One column of the safe line, from <paramref name="Z"/> on.</summary>
public sealed record Stride(float Z, LaneType Lane, bool HasCoins, bool IsLeap);

/// <summary>The way through a section that the designer has in mind.</summary>
public sealed class SafeLine(IReadOnlyList<Stride> strides, IReadOnlyList<Placement> obstacles)
{
    const float CoinSpacing = 2.5f, CoinSpacingInArc = 2;

    /// <summary>An arc that the shortest and the longest jump both pass through, measured from what is jumped.</summary>
    const float ArcBefore = 6, ArcAfter = 5, ArcHeight = 1.5f;

    /// <summary>Between phrases it keeps to the middle.</summary>
    public LaneType LaneAt(float z) => StrideAt(z)?.Lane ?? LaneType.Center;

    public bool IsLeapAt(float z) => StrideAt(z)?.IsLeap == true;

    /// <summary>The height of the road, ramp or roof at a place.</summary>
    public float GroundAt(float x, float z) => StandingIn(x).Max(obstacle => (float?)TopOf(obstacle, z)) ?? 0;

    /// <summary>The coins, as a group for each unbroken run in one lane.</summary>
    public IEnumerable<Placement> Coins()
    {
        foreach (var first in strides.Where(stride => stride.HasCoins && !CarriesCoins(stride.Lane, stride.Z - Phrase.Column)))
        {
            var start = new Vector3(Phrase.XOf(first.Lane), 0, first.Z);
            List<Placement> coins = [];
            for (var z = first.Z; CarriesCoins(first.Lane, z);)
            {
                var arc = ArcAt(first.Lane, z);
                coins.Add(new(Placement.KindCalled("Coin"), new(0, arc ?? GroundAt(start.X, z), z - first.Z)));
                z += arc is null ? CoinSpacing : CoinSpacingInArc;
            }
            yield return Placement.Group(start, coins);
        }
    }

    static float TopOf(Placement obstacle, float z)
    {
        var (archetype, along) = (obstacle.Kind.Archetype!, z - obstacle.Position.Z);
        return along < 0 || along >= archetype.Size.Z ? 0
            : archetype.HandleCode == HandleCodes.Climb ? archetype.Size.Y * along / archetype.Size.Z
            : archetype == Archetype.Wagon ? archetype.Size.Y
            : 0;
    }

    Stride? StrideAt(float z) =>
        strides.LastOrDefault(stride => stride.Z <= z) is { } stride && z < stride.Z + Phrase.Column ? stride : null;

    bool CarriesCoins(LaneType lane, float z) => StrideAt(z) is { HasCoins: true } stride && stride.Lane == lane;

    /// <summary>What has parameters moves or rises, and where it will be met is not known here.</summary>
    IEnumerable<Placement> StandingIn(float x) => obstacles.Where(obstacle =>
        obstacle.OtherInfo.Length == 0 && Math.Abs(obstacle.Position.X - x) < obstacle.Kind.Archetype!.Size.X / 2);

    float? ArcAt(LaneType lane, float z)
    {
        var hurdles = StandingIn(Phrase.XOf(lane)).Where(each => each.Kind.HandleCode == HandleCodes.Jump).Select(each => each.Position);
        var leaps = strides.Where(stride => stride.IsLeap).Select(leap => new Vector3(0, Archetype.RoofHeight, leap.Z + Phrase.Column));
        foreach (var jumped in hurdles.Concat(leaps))
        {
            var share = (z - jumped.Z + ArcBefore) / (ArcBefore + ArcAfter);
            if (share is >= 0 and <= 1)
            {
                return jumped.Y + 4 * ArcHeight * share * (1 - share);
            }
        }
        return null;
    }
}
