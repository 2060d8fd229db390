namespace Korvanta.Game;

/// <summary>Picks an index at random, each as likely as its weight.</summary>
public static class ProbabilityMgr
{
    /// <summary>Falls back on the last index when nothing has any weight.</summary>
    public static int GetRand(IReadOnlyList<float> probs) => Pick(probs) ?? probs.Count - 1;

    /// <summary>Falls back on the first index when nothing has any weight.</summary>
    public static int GetRand(IReadOnlyList<int> probs) => Pick([.. probs.Select(weight => (float)weight)]) ?? 0;

    static int? Pick(IReadOnlyList<float> weights)
    {
        var rest = weights.Sum() * Rng.Value;
        for (var i = 0; i < weights.Count; rest -= weights[i++])
        {
            if (rest < weights[i])
            {
                return i;
            }
        }
        return null;
    }
}
