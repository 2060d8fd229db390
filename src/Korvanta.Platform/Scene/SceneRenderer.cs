using Silk.NET.OpenGL;

namespace Korvanta.Platform;

/// <summary>Draws what the current world's cameras see. It leaves depth testing and face culling switched off.</summary>
sealed class SceneRenderer
{
    /// <summary>In square canvas units: the largest target that a software renderer smooths by drawing it at twice the size.</summary>
    const float LargestSupersampledArea = Screen.Width * Screen.Width;

    /// <summary>A software renderer places triangles on one core and fills them on the others, but only once they are sent.</summary>
    const int TrianglesPerInstalment = 12_000;

    readonly GraphicsContext context;
    readonly GL gl;
    readonly GpuCache<object, Surface> pictures = new();
    readonly List<Camera> cameras = [];
    readonly ScenePass pass = new();
    readonly MeshQueue meshes;
    readonly MeshPainter meshPainter;
    readonly ParticlePainter particles;

    public SceneRenderer(GraphicsContext context)
    {
        (this.context, gl) = (context, context.Gl);
        meshes = new(gl);
        meshPainter = new(context, pass, meshes.MatrixBuffer);
        particles = new(gl, pass);
    }

    public ParticleSheet ParticleSheet => particles.Sheet;

    bool IsPassEmpty => meshes.Solid.Count + meshes.SeeThrough.Count == 0 && particles.IsEmpty;

    /// <summary>What a camera has drawn into <paramref name="target"/>, if any has.</summary>
    public Surface? PictureOf(RenderTarget target) => pictures.Find(target);

    /// <summary>Begins a frame by running the cameras that have a target.</summary>
    public void DrawTargets(float pixelsPerUnit)
    {
        BeginFrame();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
            {
                var supersampled = context.IsSoftware && target.Size.X * target.Size.Y <= LargestSupersampledArea;
                var picture = PictureFor(target, target.Size * pixelsPerUnit * (supersampled ? 2 : 1));
                Draw(camera, picture, camera.Background ?? Color.Clear);
                picture.Resolve();
            }
        }
    }

    /// <summary>Runs the other cameras over what <paramref name="screen"/> holds, and leaves it bound.</summary>
    public void DrawScreen(Surface screen)
    {
        // A camera that clears the screen would wipe out all that was drawn before it.
        var first = Math.Max(cameras.FindLastIndex(static camera => camera is { Target: null, Background: not null }), 0);
        for (var i = first; i < cameras.Count; i++)
        {
            if (cameras[i] is { Target: null } camera)
            {
                Draw(camera, screen, camera.Background);
            }
        }
    }

    void BeginFrame()
    {
        pictures.NextFrame();
        meshes.BeginFrame();
        cameras.Clear();
        foreach (var camera in Roster<Camera>.Current)
        {
            cameras.Add(camera);
        }
        cameras.Sort(static (a, b) => (a.Depth, a.InstanceId).CompareTo((b.Depth, b.InstanceId)));
    }

    Surface PictureFor(object owner, Vector2 pixels)
    {
        var (width, height) = (Math.Max((int)pixels.X, 1), Math.Max((int)pixels.Y, 1));
        return pictures.Find(owner) is { } picture && picture.Width == width && picture.Height == height
            ? picture
            : pictures.Put(owner, new(gl, width, height, context.Samples));
    }

    void Draw(Camera camera, Surface surface, Color? background)
    {
        var viewpoint = new Viewpoint(camera);
        var reflection = DrawReflection(camera, viewpoint, new(surface.Width, surface.Height));
        pass.Begin(viewpoint, surface, mirrorPlane: null);
        pass.Reflection = reflection;
        FillPass();
        DrawPass(surface, background);
    }

    Surface? DrawReflection(Camera camera, in Viewpoint viewpoint, Vector2 pixels)
    {
        foreach (var mirror in Roster<Mirror>.Current)
        {
            if (mirror.Viewer == camera && mirror.Reflector is { } reflector)
            {
                var picture = PictureFor(mirror, Vector2.Min(pixels / (context.IsSoftware ? 2 : 1), new(Mirror.Resolution)));
                var placed = viewpoint.Place(mirror.Node);
                var plane = Plane.Create(Vector3.Normalize(placed.Y.AsVector3()), 0);
                plane.D = -Vector3.Dot(plane.Normal, placed.Translation);
                var reflected = viewpoint with
                {
                    Pose = viewpoint.Pose * Matrix4x4.CreateReflection(plane),
                    LayerMask = reflector.LayerMask,
                };
                pass.Begin(reflected, picture, plane.AsVector4());
                FillPass();
                if (IsPassEmpty)
                {
                    return null;
                }
                DrawPass(picture, Color.Clear);
                picture.Resolve();
                return picture;
            }
        }
        return null;
    }

    void FillPass()
    {
        meshes.Fill(pass);
        particles.Fill();
    }

    void DrawPass(Surface surface, Color? background)
    {
        surface.Bind();
        gl.Disable(EnableCap.ScissorTest);
        if (background is { } color)
        {
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (IsPassEmpty)
        {
            return;
        }
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawSolids();
        DrawSeeThrough();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    void DrawSolids()
    {
        gl.Disable(EnableCap.Blend);
        var unsent = 0;
        foreach (var batch in meshes.Solid)
        {
            meshPainter.Draw(batch);
            unsent += batch.TriangleCount;
            if (context.IsSoftware && unsent >= TrianglesPerInstalment)
            {
                gl.Flush();
                unsent = 0;
            }
        }

        // Ghosts leave their depth first, so that only their nearest surface shows and not their insides.
        gl.ColorMask(false, false, false, false);
        foreach (var batch in meshes.SeeThrough)
        {
            if (batch.Look.IsGhost)
            {
                meshPainter.Draw(batch);
            }
        }
        gl.ColorMask(true, true, true, true);
    }

    void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);

        // Shadows and road markings lie flat on the ground, and must win against it.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        foreach (var batch in meshes.SeeThrough)
        {
            meshPainter.Draw(batch);
        }
        particles.Draw();
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
    }
}
