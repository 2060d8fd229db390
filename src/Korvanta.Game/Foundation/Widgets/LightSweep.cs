namespace Korvanta.Game;

/// <summary>Runs a glint across the image on its node, every few seconds.</summary>
public sealed class LightSweep : Component
{
    const string SharedId = "CustomMat_saoguang";

    public float durTime = 1;
    public float ReplayCD = 2;

    public void Play()
    {
        var image = Node.Require<Image>();
        object id = image is CustomImage ? SharedId : this;
        Tween.Kill(id, complete: true);
        Tween.To(() => image.Glint, glint => image.Glint = glint, 1, durTime).From(0).WithId(id).WithTarget(image);
    }

    protected override void OnEnable() => CallEvery(0, ReplayCD, Play);

    protected override void OnDisable() => CancelAllCalls();
}

/// <summary>Of these images only one glints at a time.</summary>
public sealed class CustomImage : Image;
