using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class WaitingOverlay
{
    public static WaitForPanel Build()
    {
        var arc = Dial(132, Hues.Gold).Carrying(new CircleRefresh { speed = -300 });
        arc.FillAmount = 0.3f;
        var card = Column(Overlay(Dial(132, Hues.Mist).Faded(0.25f), arc), Title("请稍候…", 44)).Padded(new(84, 60)).Backed(Plates.DarkCard);
        return new WaitForPanel().On(Layer(Dim(0.55f), card)).Named(nameof(WaitForPanel));
    }
}
