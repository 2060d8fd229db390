namespace Korvanta.Platform;

/// <summary>One picture in the making: where it is seen from, and in what light and air.</summary>
sealed class ScenePass
{
    static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new(0.35f, -0.75f, 0.55f));

    readonly Vector4[] frustum = new Vector4[6];
    Vector3 sunDirection;
    Color sunColor;
    Vector4 distanceFog, heightFog;
    Color distanceFogColor, heightFogColor;

    /// <summary>Changes with every pass, by which a shader knows that its uniforms are out of date.</summary>
    public int Number { get; private set; }
    public Viewpoint Viewpoint { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Vector2 PixelSize { get; private set; }

    /// <summary>The plane that this pass is a reflection in; only what is above it shows.</summary>
    public Vector4? MirrorPlane { get; private set; }

    /// <summary>What reflective materials show in this pass.</summary>
    public Surface? Reflection { get; set; }

    /// <summary>How far to either side of x = 0 the sky cut reaches, while it is on.</summary>
    public float? CutWidth { get; private set; }

    public void Begin(in Viewpoint viewpoint, Surface surface, Vector4? mirrorPlane)
    {
        Number++;
        (Viewpoint, MirrorPlane, Reflection) = (viewpoint, mirrorPlane, null);
        PixelSize = Vector2.One / new Vector2(surface.Width, surface.Height);
        ViewProjection = viewpoint.View * viewpoint.Projection;
        var columns = Matrix4x4.Transpose(ViewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            frustum[axis * 2] = columns.W + columns[axis];
            frustum[axis * 2 + 1] = columns.W - columns[axis];
        }

        (distanceFog, heightFog, CutWidth) = (default, default, null);
        if (viewpoint.Stage is { } stage)
        {
            (sunDirection, sunColor) = (stage.LightDirection, stage.LightColor);
        }
        else
        {
            ReadSun();
            ReadAtmosphere(Atmosphere.Current);
        }
    }

    /// <summary>Whether any of a box, placed relative to the camera, may be in the picture.</summary>
    public bool CanSee(Bounds box, Material material)
    {
        box = material.Bends ? Viewpoint.Bend.Apply(box) : box;
        var (center, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in frustum)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The share of a point that the fogs leave to be seen.</summary>
    public float ClearnessAt(Vector3 point) =>
        Maths.Clamp01(1 - Vector4.Dot(distanceFog, new(point, 1))) * Maths.Clamp01(1 - Vector4.Dot(heightFog, new(point, 1)));

    /// <summary>Sets the pass's uniforms of View.glsl and Shading.glsl.</summary>
    public void Apply(ShaderProgram program)
    {
        program.Set("uViewProjection", ViewProjection);
        program.Set("uEye", Viewpoint.Pose.Translation);
        program.Set("uBend", new Vector3(Viewpoint.Bend.Curvature, Viewpoint.Bend.FlatDistance));
        program.Set("uDistanceFog", distanceFog);
        program.Set("uHeightFog", heightFog);
        program.Set("uDistanceFogColor", distanceFogColor.ToVector().AsVector3());
        program.Set("uHeightFogColor", heightFogColor.ToVector().AsVector3());
        program.Set("uToSun", -sunDirection);
        program.Set("uSunColor", sunColor.ToVector().AsVector3());
    }

    /// <summary>The plane whose value rises from 0 to 1 between two distances along <paramref name="direction"/>.</summary>
    static Vector4 Ramp(Vector3 direction, float from, float to) => from == to ? default : new Vector4(direction, -from) / (to - from);

    void ReadSun()
    {
        (sunDirection, sunColor) = (DefaultSunDirection, Color.White);
        foreach (var light in Roster<Light>.Current)
        {
            (sunDirection, sunColor) = (light.Node.Forward, light.Color);
        }
    }

    void ReadAtmosphere(Atmosphere atmosphere)
    {
        var globals = atmosphere.Globals;
        var fogAllowed = globals.Vector(ShaderNames.TurnOnFog, Vector4.One).X != 0;
        if (fogAllowed && atmosphere.Fog)
        {
            distanceFog = Ramp(Viewpoint.Pose.Z.AsVector3(), atmosphere.FogStart, atmosphere.FogEnd);
            distanceFogColor = atmosphere.FogColor;
        }
        if (fogAllowed && globals.IsOn(ShaderNames.VerticalFogOn))
        {
            var height = Viewpoint.Origin.Y;
            heightFog = Ramp(Vector3.UnitY, globals.Float(ShaderNames.FogEnd) - height, globals.Float(ShaderNames.FogStart) - height);
            heightFogColor = Color.From(globals.Vector(ShaderNames.FogColor));
        }
        CutWidth = globals.IsOn(ShaderNames.CutOn) ? globals.Float(ShaderNames.CutWidth) : null;
    }
}
