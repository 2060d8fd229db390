/*
 * Draws one batch per call with a shader variant chosen by the features that the batch and the
 * pass need. Variants are compiled on first use and kept. Each remembers the pass number, look and
 * skin last sent to it, which works because OpenGL keeps uniforms with their program, so only
 * changes are sent. Values of the pass that change under the same number do not reach the shader.
 */
using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws batches of meshes, each with the cheapest shader that will do, and repeats no state it can help.</summary>
sealed class MeshPainter(GraphicsContext context, ScenePass pass, uint matrixBuffer)
{
    /// <summary>
    /// Gives a distance of 1 at every point, so nothing is cut away.
    /// </summary>
    static readonly Vector4 NoClipping = Vector4.UnitW;

    readonly GL gl = context.Gl;
    readonly Dictionary<Features, Variant> variants = [];
    readonly Matrix4x4[] bones = new Matrix4x4[Skin.MaxBones];

    /// <summary>Named as the shaders' defines.</summary>
    [Flags]
    enum Features { PER_PIXEL = 1, SKINNED = 2, GHOST = 4, CLIPPED = 8, REFLECTIVE = 16 }

    public void Draw(in MeshBatch batch)
    {
        var material = batch.Look.Material;
        var features = FeaturesOf(batch);
        var variant = variants.GetValueOrDefault(features) ?? (variants[features] = new(Compile(features)));
        variant.Program.Use();
        UpdateUniforms(variant, features, batch);

        var clipped = (features & Features.CLIPPED) != 0;
        Switch(EnableCap.CullFace, !material.TwoSided);
        // A mirrored matrix reverses the winding of triangles, and so does a mirror pass; together
        // they cancel out. Equal flags therefore take clockwise as the front, and unequal ones
        // counter-clockwise.
        gl.FrontFace(batch.IsMirrored == pass.MirrorPlane.HasValue ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        SwitchClipping(clipped);
        batch.Mesh.Draw(batch.Slot, matrixBuffer, batch.First, batch.Count);
        // Clipping is left off for whatever is drawn next, whose shader may not write clip
        // distances.
        SwitchClipping(false);
    }

    Features FeaturesOf(in MeshBatch batch)
    {
        var material = batch.Look.Material;

        // A software renderer can afford fine shading only for the figures, which are what the eye rests on.
        var isFigure = batch.Skin is not null || pass.Viewpoint.Stage is not null || material.Gloss > 0 || batch.Look.IsGhost;
        return When(material.Shading != Shading.Unlit && (isFigure || !context.IsSoftware), Features.PER_PIXEL)
            | When(batch.Skin is not null, Features.SKINNED)
            | When(batch.Look.IsGhost, Features.GHOST)
            | When(pass.MirrorPlane is not null || (material.Cut && pass.CutWidth is not null), Features.CLIPPED)
            | When(material.Reflectivity > 0 && pass.Reflection is not null, Features.REFLECTIVE);

        static Features When(bool condition, Features feature) => condition ? feature : 0;
    }

    ShaderProgram Compile(Features features)
    {
        var shared = ShaderProgram.Source("View.glsl") + ShaderProgram.Source("Shading.glsl");
        // The enum's names become the shader defines, so renaming a member means changing the GLSL
        // too.
        return new(gl, shared + ShaderProgram.Source("Mesh.vert.glsl"), shared + ShaderProgram.Source("Mesh.frag.glsl"),
            Enum.GetValues<Features>().Where(feature => features.HasFlag(feature)).Select(feature => feature.ToString()));
    }

    void UpdateUniforms(Variant variant, Features features, in MeshBatch batch)
    {
        var program = variant.Program;
        if (variant.PassNumber != pass.Number)
        {
            (variant.PassNumber, variant.Skin) = (pass.Number, null);
            pass.Apply(program);
            program.Set("uPixelSize", pass.PixelSize);
            SetClipPlanes(program);
        }
        // A new variant's look has no material, so its first batch never matches and the uniforms
        // get set.
        if (!variant.Look.Matches(batch.Look))
        {
            variant.Look = batch.Look;
            batch.Look.ApplyMedium(program);
            batch.Look.ApplySurface(program);
        }
        if (batch.Skin is { } skin && skin != variant.Skin)
        {
            variant.Skin = skin;
            // The array is reused between skins and holds Skin.MaxBones, so a skin with more bones
            // would throw.
            for (var bone = 0; bone < skin.Bones.Length; bone++)
            {
                bones[bone] = skin.Deformation(bone);
            }
            program.Set("uBones", bones.AsSpan(0, skin.Bones.Length));
        }
        // Bound for every reflective batch, because a texture binding belongs to the context and
        // not to the program.
        if ((features & Features.REFLECTIVE) != 0)
        {
            gl.BindTexture(TextureTarget.Texture2D, pass.Reflection!.Texture);
        }
    }

    void SetClipPlanes(ShaderProgram program)
    {
        // With a width of 5 and an origin at x = 2, the planes keep x from -7 to 3, which is -5 to
        // 5 once the origin is added. In a mirror pass the mirror's plane takes the place of both.
        var (width, x) = (pass.CutWidth ?? 0, pass.Viewpoint.Origin.X);
        program.Set("uClipPlanes[0]", pass.MirrorPlane ?? new(1, 0, 0, width + x));
        program.Set("uClipPlanes[1]", pass.MirrorPlane is null ? new(-1, 0, 0, width - x) : NoClipping);
    }

    void SwitchClipping(bool on)
    {
        Switch(EnableCap.ClipDistance0, on);
        Switch(EnableCap.ClipDistance1, on);
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>A compiled shader and what its uniforms hold at present.</summary>
    sealed record Variant(ShaderProgram Program)
    {
        /// <summary>
        /// Starts at 0, so a pass needs another number for its values to reach a new variant.
        /// </summary>
        public int PassNumber;
        public Look Look;
        public Skin? Skin;
    }
}
