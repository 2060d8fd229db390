namespace Korvanta.Playtest;

/// <summary>What a player sees in one frame.</summary>
/// <param name="Panels">The stack, from bottom to top.</param>
/// <param name="Texts">Every visible text, without its tags.</param>
/// <param name="Controls">Those that a touch at their centre would reach if input were on, in drawing order.</param>
public sealed record ScreenReport(
    int Frame, IReadOnlyList<PanelType> Panels, bool Input, string Guide, IReadOnlyList<string> Texts,
    IReadOnlyList<ControlReport> Controls, RunReport Run)
{
    /// <summary>The controls whose path ends in those whole names.</summary>
    public IEnumerable<ControlReport> Named(string name) => Controls.Where(control => $"/{control.Path}".EndsWith($"/{name}"));

    public bool Offers(string control) => Named(control).Any();

    /// <summary>Whether some visible text contains <paramref name="words"/>.</summary>
    public bool Shows(string words) => Texts.Any(text => text.Contains(words));

    public string Summary() =>
        $"Panels: [{string.Join(", ", Panels)}]; input {(Input ? "on" : "off")}; "
        + $"controls: [{string.Join(", ", Controls.Select(control => control.Path))}].";
}

/// <summary>A control and its centre, in canvas units from the top left.</summary>
public sealed record ControlReport(string Path, string Text, int X, int Y);

public readonly record struct RunReport(
    bool Running, bool Paused, bool Dead, SceneType Scene, LaneType Lane, PlayerMoveController.PlayerMoveState State,
    float Z, float Score, int Energy, int Multiple, int Monsters);
