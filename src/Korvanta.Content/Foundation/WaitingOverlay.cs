/*
 * Builds the waiting panel, with the dimming listed before the card so that the card stays bright.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class WaitingOverlay
{
    public static WaitForPanel Build()
    {
        var card = Column(Spinner(144, Hues.Blue), Text("请稍候…", 46)).Spaced(28).Padded(new(96, 64, 96, 56)).Backed("kit_dialog");
        return new WaitForPanel().On(Layer(Dim(0.55f), card)).Named(nameof(WaitForPanel));
    }
}
