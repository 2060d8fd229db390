namespace Korvanta.Game;

/// <summary>A counter's icon, which bounces at every change. Coins come several a second, so it makes no tweens.</summary>
public sealed class CounterIcon : Component
{
    const float SwellSeconds = 0.12f;
    const float SettleSeconds = 0.14f;

    static readonly Vector3 Swollen = new(1.13f, 1.21f, 1);

    /// <summary>Shown for as long as it bounces.</summary>
    public Node? effect;

    float? bouncingFor;
    Vector3 startScale;

    public void Bounce()
    {
        (bouncingFor, startScale) = (0, Node.LocalScale);
        effect?.SetActive(true);
    }

    protected override void Update()
    {
        if ((bouncingFor += Time.DeltaTime) is not { } time)
        {
            return;
        }
        if (time < SwellSeconds)
        {
            Node.LocalScale = Vector3.Lerp(startScale, Swollen, Ease.OutQuad.At(time / SwellSeconds));
        }
        else if (time < SwellSeconds + SettleSeconds)
        {
            Node.LocalScale = Vector3.Lerp(Swollen, Vector3.One, Ease.OutQuad.At((time - SwellSeconds) / SettleSeconds));
        }
        else
        {
            Rest();
        }
    }

    /// <summary>The counters are also cleared while the HUD is closed.</summary>
    protected override void OnEnable() => Rest();

    void Rest()
    {
        (bouncingFor, Node.LocalScale) = (null, Vector3.One);
        effect?.SetActive(false);
    }
}
