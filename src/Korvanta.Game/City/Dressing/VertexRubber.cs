namespace Korvanta.Game;

/// <summary>The spring that one vertex of a <see cref="JellyEffect"/> hangs on.</summary>
public sealed class VertexRubber
{
    const float RestThreshold = 0.001f;

    public int id;

    /// <summary>How far the drawn vertex follows the spring, from 0 to 1.</summary>
    public float intensity = 1;
    public bool sleeping;
    public Vector3 pos, vel;

    /// <summary>One frame's step. It swings freely until the last second of <paramref name="effectTime"/> damps it.</summary>
    public void update(Vector3 target, float effectTime)
    {
        if (sleeping)
        {
            return;
        }
        var force = target - pos;
        vel = (vel + force) * Maths.Clamp01(effectTime);
        pos += vel;
        if ((vel + 2 * force).LengthSquared() < RestThreshold)
        {
            (pos, sleeping) = (target, true);
        }
    }
}
