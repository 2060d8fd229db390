using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class WaitingOverlay
{
    public static WaitForPanel Build()
    {
        var card = Column(Spinner(132, Hues.Gold), Title("请稍候…", 44)).Padded(new(84, 60)).Backed(Plates.DarkCard);
        return new WaitForPanel().On(Layer(Dim(0.55f), card)).Named(nameof(WaitForPanel));
    }
}
