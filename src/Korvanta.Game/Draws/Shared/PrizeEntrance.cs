namespace Korvanta.Game;

/// <summary>
/// How every prize dialog arrives: the body wobbles, the title pops, the lamps come on one by one and the button fades in.
/// </summary>
public sealed class PrizeEntrance(Node titleGo, Node contentGo, IReadOnlyList<Node> lights)
{
    const string Chasers = "getrollchangepanel_lightSeq";
    const float ChaserStep = 0.06f;
    const float LampInterval = 0.048f;

    readonly UITweenData title = new(titleGo);
    readonly UITweenData content = new(contentGo);

    public void Play(Node? goBtn)
    {
        Tween.Kill(this);
        foreach (var lamp in lights)
        {
            lamp.SetActive(false);
        }
        content.Wobble(new(1.2f, 0.65f), (0.9f, 1.15f, 0.17f), (1.1f, 0.92f, 0.18f), (0.96f, 1.08f, 0.16f), (1, 1, 0.19f));
        title.PopTitle(delay: 0.35f).OnComplete(PopLamps);
        goBtn?.GetOrAdd<CanvasGroup>().FadeFromNothing(0.35f, delay: 0.5f);
        LampChaser.Start(lights, Chasers, ChaserStep);
    }

    void PopLamps()
    {
        foreach (var (i, lamp) in lights.Index())
        {
            lamp.LocalScale = Vector3.Zero;
            lamp.SetActive(true);
            lamp.ScaleThrough((1.25f, 0.13f), (0.8f, 0.17f), (1, 0.12f))
                .WithDelay(i * LampInterval).WithId(this);
        }
    }
}
