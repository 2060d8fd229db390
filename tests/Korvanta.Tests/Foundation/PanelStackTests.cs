/*
 * Checks how UIManager stacks panels: what opening and closing do to the panel below, to input and
 * to hide actions. The constructor registers three panels that differ in their tween, and loads
 * them, which must happen before they can be shown. Witness panels and the hide actions write to
 * one shared list, so its order is the order of the calls.
 */
namespace Korvanta.Tests;

public sealed class PanelStackTests : IDisposable
{
    /// <summary>
    /// Three ways to open and close: a plain tween that finishes at once, a fade that takes time,
    /// and no tween at all.
    /// </summary>
    const PanelType Instant = PanelType.PausePanel;
    const PanelType Fading = PanelType.TipsPanel;
    const PanelType Bare = PanelType.ShopPanel;

    readonly List<string> happened = [];
    readonly BareWorld bare;
    readonly UIManager panels;
    readonly RectNode layer;

    public PanelStackTests()
    {
        var catalog = new Catalog();
        catalog.Add($"UI/Panel/{Instant}", () => new RectNode().With(new Witness(happened), new UIPanelTween()));
        catalog.Add($"UI/Panel/{Fading}", () => new RectNode().With(new Witness(happened), UIPanelTween.Fading(null)));
        catalog.Add($"UI/Panel/{Bare}", () => new RectNode().With(new Witness(happened)));
        bare = new(setup => setup with { Catalog = catalog });

        // Disabled, so that it does not start the whole game.
        layer = Canvas.Create("UI");
        panels = bare.Add(new UIManager { canvasList = [layer], uiLayerTransform = [layer], Enabled = false });
        panels.Node.Holding(layer);
        foreach (var type in (PanelType[])[Instant, Fading, Bare])
        {
            panels.LoadAndInitPanel(new(type, PanelLayerType.UI));
        }
    }

    bool TakesInput => layer.Require<Canvas>().TakesInput;
    /// <summary>
    /// Reversed to read from the bottom up, in the order in which the panels were opened.
    /// </summary>
    IEnumerable<PanelType> Stack => panels.OpenPanels.Reverse().Select(panel => panel.panelType);

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Closing_pops_the_top_whatever_is_named_and_resumes_the_one_below()
    {
        panels.ShowPanel(Bare);
        panels.ShowPanel(Instant, () => happened.Add("hidden"));
        Assert.True(TakesInput);
        Assert.Equal($"{Instant}", layer.Children[^1].Name);

        panels.HidePanel(Bare);

        // HidePanel named the lower panel, yet the upper one closed. Its hide action runs before
        // the panel below resumes, so the action cannot count on a resumed panel.
        Assert.Equal([$"{Bare} paused", "hidden", $"{Bare} resumed"], happened);
        Assert.Equal([Bare], Stack);
        Assert.Equal(Bare, panels.CurPanelType);
    }

    [Fact]
    public void While_a_panel_fades_input_is_off_and_requests_are_dropped()
    {
        panels.ShowPanel(Fading, () => happened.Add("hidden"));
        // The fade-in is still running after 0.25 seconds and over by 0.3. The two requests made
        // meanwhile are not queued, so the panel is still open once afterwards.
        bare.Wait(0.25f);
        panels.ShowPanel(Fading);
        panels.HidePanel(Fading);
        Assert.False(TakesInput);
        bare.Wait(0.05f);
        Assert.True(TakesInput);
        Assert.Equal([Fading], Stack);

        panels.HidePanel(Fading);
        // Asking for the panel during its fade-out does not bring it back, and the hide action
        // waits for the end of the fade.
        panels.ShowPanel(Fading);
        Assert.False(TakesInput);
        Assert.Empty(happened);
        bare.Wait(0.2f);

        Assert.Equal(["hidden"], happened);
        Assert.Empty(Stack);
        Assert.True(TakesInput);
        Assert.False(panels.Panels[Fading].Node.IsActive);
    }

    [Fact]
    public void A_panel_that_is_covered_or_gone_closes_no_other()
    {
        panels.ShowPanel(Bare);
        panels.ShowPanel(Instant);

        // Unlike HidePanel, OnCloseClick acts only for the panel on top. One of these is covered
        // and the other is loaded but was never opened.
        panels.Panels[Bare].OnCloseClick();
        panels.Panels[Fading].OnCloseClick();

        Assert.Equal([Bare, Instant], Stack);
    }

    [Fact]
    public void A_hide_action_that_is_handed_on_runs_once_when_the_next_panel_closes()
    {
        panels.ShowPanel(Instant, () => happened.Add("hidden"));
        // The action moves to the next showing of Bare: it is silent when Instant closes, runs
        // when Bare closes, and is used up by then.
        panels.Panels[Instant].SetPassHideAction(Bare);
        panels.HidePanel(Instant);
        panels.ShowPanel(Bare);
        Assert.Empty(happened);

        panels.HidePanel(Bare);
        panels.ShowPanel(Bare);
        panels.HidePanel(Bare);

        Assert.Equal(["hidden"], happened);
    }

    [Fact]
    public void A_panel_that_was_never_loaded_is_reported_and_changes_nothing()
    {
        panels.ShowPanel(Bare);
        // The catalog has no entry for this panel, so loading fails with a log entry. The later
        // request must not even pause the panel that is open.
        panels.LoadAndInitPanel(new(PanelType.RankPanel, PanelLayerType.UI));
        panels.ShowPanel(PanelType.RankPanel);

        Assert.Contains(bare.Logged, entry => entry.Message == "load fail RankPanel");
        Assert.Equal([Bare], Stack);
        Assert.Empty(happened);
    }

    sealed class Witness(List<string> happened) : BasePanel
    {
        public override void Pause() => happened.Add($"{panelType} paused");

        public override void Resume() => happened.Add($"{panelType} resumed");
    }
}
