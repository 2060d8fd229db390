namespace Korvanta.Game;

/// <summary>Runs a glint across the image on its node, every few seconds.</summary>
public sealed class LightSweep : Component
{
    const string SharedId = "CustomMat_saoguang";

    public float durTime = 1;
    public float ReplayCD = 2;

    /// <summary>Made once and played again, as the glint comes back for as long as the page is open.</summary>
    ValueTween<float>? sweep;
    Image? swept;

    public void Play()
    {
        var image = Node.Require<Image>();
        object id = image is CustomImage ? SharedId : this;
        Tween.Kill(id, complete: true);
        if (sweep is not null && swept == image)
        {
            sweep.Replay();
        }
        else
        {
            (sweep, swept) = (Sweep(image), image);
            sweep.WithId(id).WithTarget(image);
        }
    }

    ValueTween<float> Sweep(Image image) => Tween.To(() => image.Glint, glint => image.Glint = glint, 1, durTime).From(0);

    protected override void OnEnable() => CallEvery(0, ReplayCD, Play);

    protected override void OnDisable() => CancelAllCalls();
}

/// <summary>Of these images only one glints at a time.</summary>
public sealed class CustomImage : Image;
