namespace Korvanta.Game;

/// <summary>Writes the frame rate into the label on its node. It switches itself off at its start; enable it again to see.</summary>
public sealed class ShowFPS : Component
{
    public float f_UpdateInterval = 0.5f;

    float elapsed;
    int frames;

    protected override void OnStart() => Enabled = false;

    protected override void Update()
    {
        frames++;
        elapsed += Time.DeltaTime;
        if (elapsed >= f_UpdateInterval)
        {
            Node.Require<Label>().Text = $"{frames / elapsed:F2}";
            (frames, elapsed) = (0, 0);
        }
    }
}
