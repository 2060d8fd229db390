namespace Korvanta.Game;

/// <summary>Invented opponents.</summary>
public sealed class AIData : ICSVData<AIData>
{
    const int PlacesAhead = 5;

    public AIData() => InitData(nameof(AIData));

    public string GetRandomName() => GetProperty("Name", Rng.Range(1, DataRow + 1));

    public int GetRandomAvatar() => Util.GetModelId(Rng.Range(RoleInfo.FirstRoleId, RoleInfo.LastRoleId + 1));

    /// <summary>A score near the player's: above it for the first few places, mostly below it for the rest.</summary>
    public int GetRandomScore(int score, int index) => score == 0
        ? Rng.Range(100, 50_000)
        : (int)MathF.Floor(score * (index < PlacesAhead ? Rng.Range(1.05f, 1.3f) : Rng.Range(0.7f, 0.99f))) + Rng.Range(50, 10_000);
}
