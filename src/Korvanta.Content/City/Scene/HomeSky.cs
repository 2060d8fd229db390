/*
 * Shows a sky picture for the current city and tints the clouds to match. LateUpdate compares the
 * controller's index with the city last shown, and acts only when they differ. The old sky is then
 * put into the picture behind while the new one fades in over it.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The sky behind the cities. Each has its own hour, which fades in as that city slides into view.</summary>
sealed class HomeSky(CityController cities, Image before, Image now) : Component
{
    const float FadeTime = 0.8f;

    /// <summary>What each city's hour does to the clouds around it.</summary>
    static readonly Color[] CloudTints = [Color.White, Color.Hex(0xFFDDC4), Color.Hex(0xE2FFF4), Color.Hex(0xD9E6FF), Color.Hex(0xA878D8)];

    /// <summary>
    /// Null until the first update, so the first sky appears without a fade.
    /// </summary>
    int? shownCity;
    Color cloudTint = Color.White;

    public static Node Build(CityController cities)
    {
        var (before, now) = (Picture(SkyOf(0)).Filling().Hidden(), Picture(SkyOf(0)).Filling());
        return Canvas.Create("Sky", 1, CanvasPlane.Behind).Containing(before, now).With(new HomeSky(cities, before, now));
    }

    protected override void LateUpdate()
    {
        if (shownCity == cities.index)
        {
            return;
        }
        if (shownCity is { } left)
        {
            FadeFrom(left);
        }
        now.SetSprite(SkyOf(cities.index));
        // This has to come after FadeFrom, which kills the tweens under this id and would take the
        // new tint with them.
        Tween.To(() => cloudTint, TintClouds, CloudTints[cities.index], FadeTime).WithId(this);
        shownCity = cities.index;
    }

    static string SkyOf(int city) => $"home_sky_{city + 1}";

    /// <summary>
    /// The tint is stored as well as sent to the material, so that an interrupted change goes on
    /// from the colour on screen.
    /// </summary>
    void TintClouds(Color tint) => Clouds.Vapour.Values.Set(ShaderNames.Color, (cloudTint = tint).ToVector());

    void FadeFrom(int city)
    {
        before.SetSprite(SkyOf(city));
        before.Node.SetActive(true);
        // An earlier fade must be stopped here, or its completion would hide the old sky in the
        // middle of the new fade.
        Tween.Kill(this);
        now.Alpha = 0;
        now.TweenFade(1, FadeTime).WithId(this).OnComplete(() => before.Node.SetActive(false));
    }
}
