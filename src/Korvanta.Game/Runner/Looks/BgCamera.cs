namespace Korvanta.Game;

/// <summary>The effect in the fifth city's night sky. It fades in the first time that it is shown.</summary>
public sealed class BgCamera : Component
{
    const float FadeTime = 3;
    static readonly Vector4 FullTint = new(0.5f);

    public required Node BgPS;

    /// <summary>The material of the effect, which carries the tint.</summary>
    public required Material psMaterial;

    Vector4 psColor;

    public static BgCamera Instance => World.Current.Require<BgCamera>();

    public void ShowBgPS()
    {
        Tween.To(() => psColor, Tint, FullTint, FadeTime);
        BgPS.SetActive(true);
    }

    public void HideBgPS() => BgPS.SetActive(false);

    protected override void OnCreate()
    {
        World.Current.Share(this);
        Tint(FullTint with { W = 0 });
    }

    void Tint(Vector4 color) => psMaterial.Values.Set(ShaderNames.TintColor, psColor = color);
}
