namespace Korvanta.Content;

static class TierBadge
{
    const float NativeSize = 240;

    /// <summary>The game gives a tier's badge its native size, so a smaller one is a zoomed one.</summary>
    public static RectNode Fitted(Image badge, float size) => Kit.Box(size, size, badge.Zoomed(size / NativeSize));
}
