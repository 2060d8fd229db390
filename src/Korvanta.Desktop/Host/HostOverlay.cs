using Korvanta.Content;
using static Korvanta.Content.Kit;

namespace Korvanta.Desktop;

/// <summary>What the host draws over the game: one card at a time, under which the world is frozen, and toasts.</summary>
sealed class HostOverlay(World world)
{
    const int AboveEverything = 10_000;
    const float ToastTime = 2.5f;
    const float ToastFadeTime = 0.3f;

    readonly Queue<(HostCard Card, Action<bool> Answer)> waiting = new();
    (HostCard Card, Action<bool> Answer)? open;
    CanvasGroup? toast;
    float toastTimeLeft;

    RectNode Surface => field ??= MakeSurface();

    /// <summary>Shows a card once the frame is over and those before it are gone. It is answered exactly once.</summary>
    public void Ask(HostCard card, Action<bool> answer) => waiting.Enqueue((card, answer));

    public void Toast(string message)
    {
        var text = Title(size: 44).NoWiderThan(DialogBodyWidth);
        (text.ReadsTags, text.Text) = (false, message);
        toast?.Node.Destroy();
        toast = Fading(Row(text).Padded(new(48, 28)).Backed(Plates.DarkCard).Pinned(Pin.Bottom, 0, 360));
        toastTimeLeft = ToastTime;
        Surface.Containing(toast);
    }

    public void Step(float deltaTime)
    {
        StepCard(deltaTime);
        StepToast(deltaTime);
        world.IsFrozen = open is not null;
    }

    void StepCard(float deltaTime)
    {
        if (open is var (card, answer))
        {
            card.Step(deltaTime);
            if (card.Outcome is { } outcome)
            {
                open = null;
                card.Face.Destroy();
                answer(outcome);
            }
        }
        else if (waiting.TryDequeue(out var next))
        {
            // Not stepped until the next frame, or the key that asked for it would also dismiss it.
            open = next;
            Surface.Containing(next.Card.Face);
        }
    }

    void StepToast(float deltaTime)
    {
        toastTimeLeft -= deltaTime;
        toast?.Alpha = Maths.Clamp01(toastTimeLeft / ToastFadeTime);
        if (toastTimeLeft <= 0)
        {
            toast?.Node.Destroy();
            toast = null;
        }
    }

    RectNode MakeSurface()
    {
        var surface = Canvas.Create("Host", AboveEverything);
        world.Root.Holding(surface);
        return surface;
    }
}
