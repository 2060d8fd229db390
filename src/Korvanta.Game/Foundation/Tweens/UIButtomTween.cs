/*
 * Swells and darkens a button on press and brings it back on release, as long as it is
 * interactable. OnCreate records the scale and the colours of the graphics found then, and both
 * directions aim at values derived from that record, so repeated presses do not add up. Scale
 * tweens are kept in a list for ClearTween, while colour tweens are killed graphic by graphic in
 * Tint.
 */
namespace Korvanta.Game;

/// <summary>A button that swells and darkens under the finger.</summary>
public sealed class UIButtomTween : Button
{
    const float Swell = 1.16f;
    const float Shade = 0.8f;
    const float TintSeconds = 0.2f;

    readonly List<Tween> tweens = [];
    List<(Graphic Graphic, Color OriginalColor)> graphicParams = [];
    Vector3 oriScale;

    /// <summary>Stops it growing or shrinking, for an owner that is about to scale it.</summary>
    public void ClearTween()
    {
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    public override void OnPointerDown(Touch touch)
    {
        base.OnPointerDown(touch);
        // A node scaled to zero is left alone, as the swell would bring it into view.
        if (Interactable && Node.LocalScale != Vector3.Zero)
        {
            tweens.Add(Node.TweenScale(new Vector3(oriScale.XY * Swell, 1), 0.17f).WithEase(Ease.OutSine));
            // The pressed colour is made opaque; release restores the recorded alpha.
            Tint(color => color.Shaded(Shade) with { A = 1 });
        }
    }

    public override void OnPointerUp(Touch touch)
    {
        base.OnPointerUp(touch);
        if (Interactable)
        {
            ClearTween();
            tweens.Add(Node.TweenScale(oriScale, 0.12f).WithEase(Ease.InSine));
            Tint(color => color);
        }
    }

    protected override void OnCreate()
    {
        graphicParams = Node.FindAll<Graphic>().ConvertAll(graphic => (graphic, graphic.Color));
        oriScale = Node.LocalScale;
    }

    void Tint(Func<Color, Color> fromOriginal)
    {
        foreach (var (graphic, originalColor) in graphicParams)
        {
            Tween.Kill(graphic);
            graphic.TweenColor(fromOriginal(originalColor), TintSeconds);
        }
    }
}
