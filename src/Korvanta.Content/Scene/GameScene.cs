namespace Korvanta.Content;

/// <summary>The one scene that the game plays in. Managers that have nothing to be set need no place here.</summary>
static class GameScene
{
    /// <summary>A branch for each area. Panels come later, from the catalog.</summary>
    public static Node Build() => new Node().Holding(
    [
        Interface(),
        PoolBranch.Build(),
        Stages.Particles(),
        HeroContent.FlightCloseUp(),
        RunnerBranch.Build(),
        TrackBranch.Build(),
        CityBranch.Build(),
    ]);

    /// <summary>The canvases from back to front. The input lock holds for all of them.</summary>
    static Node Interface()
    {
        RectNode[] layers =
        [
            Canvas.Create(nameof(PanelLayerType.UI), CanvasOrder.UI),
            Canvas.Create(nameof(PanelLayerType.Dialog), CanvasOrder.Dialog),
        ];
        return new Node("UIRoot").With(new UIManager { canvasList = layers, uiLayerTransform = layers }, new PlayTimeReporter()).Holding(
        [
            .. layers,
            Canvas.Create("Guide", CanvasOrder.Guide).Containing(GuideOverlay.Hand(), GuideOverlay.Build()),
            Canvas.Create("Waiting", CanvasOrder.Waiting).Containing(WaitingOverlay.Build()),
            Canvas.Create("Loading", CanvasOrder.Loading).Containing(TitleScreen.Build()),
        ]);
    }
}

/// <summary>The sort orders of the scene's canvases.</summary>
public static class CanvasOrder
{
    public const int UI = 0;
    public const int Dialog = 100;
    public const int Guide = 200;
    public const int Waiting = 300;
    public const int Loading = 400;
}
