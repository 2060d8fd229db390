/*
 * Projects a particle system's quads onto a canvas layer, narrowing the ink's clip to the
 * material's area if it has one.
 */
namespace Korvanta.Platform;

/// <summary>Lays an effect flat on a canvas, as if seen from far in front of it.</summary>
sealed class CanvasParticles
{
    static readonly Matrix4x4 DistantEye = Matrix4x4.CreateTranslation(0, 0, -1e6f);

    /// <summary>
    /// Reused between calls to spare allocations, so one instance cannot serve two draws at once.
    /// </summary>
    readonly List<ParticleQuad> quads = [];

    public void Draw(ParticleSystem system, Ink ink, CanvasLayer layer, ParticleSheet sheet)
    {
        if (system.Material.Values.TryGet(ShaderNames.Area, out var area))
        {
            // The area holds min x, max x, min y, max y: (-100, 100, -50, 50) clips from (-100,
            // -50) to (100, 50).
            ink = ink with { Clip = ink.Clip.Intersect(new(new(area.X, area.Z), new(area.Y, area.W))) };
        }
        quads.Clear();
        system.AppendQuads(quads, Matrix4x4.Identity, DistantEye);
        var tint = new Look(system.Material, null).Tint * ink.Tint.ToVector();
        Span<Corner> corners = stackalloc Corner[4];
        foreach (var quad in quads)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var uv = ParticleQuad.CornerUv(i);
                corners[i] = new(quad.PointAt(uv).XY, uv);
            }
            var patch = new Patch(sheet.Texture, ParticleSheet.AreaOf(quad.Shape), IsOpaque: false);
            // The quad's packed colour already includes the ink's tint, so the overload that would
            // compute it from the ink is bypassed.
            layer.Add(ink, ink.ToCanvas * layer.ToPixels, patch, corners, quad.Premultiplied(tint));
        }
    }
}
