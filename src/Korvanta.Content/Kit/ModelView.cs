namespace Korvanta.Content;

/// <summary>A live 3D model in a panel: a stage, its camera and the picture that it draws.</summary>
public sealed class ModelView : ISceneItem
{
    const float FieldOfView = 28;
    const float LookDownDegrees = 6;

    /// <summary>
    /// Looks at the front of a model that faces +z. The picture is centred <paramref name="aimHeight"/> above the
    /// model's origin and shows <paramref name="span"/> units from bottom to top.
    /// </summary>
    public ModelView(float width, float height, float span = 2.6f, float aimHeight = 1)
    {
        var target = new RenderTarget(new(width, height));
        var distance = span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        Camera = new Camera { FieldOfView = FieldOfView, Target = target, Background = Color.Clear, Far = distance * 4 }.On(new Node());
        Camera.Node.Turned(LookDownDegrees, 180, 0).LocalPosition = Vector3.UnitY * aimHeight - Camera.Node.Forward * distance;
        Stage = new Node().With(new Stage { LightDirection = Vector3.Normalize(new(-0.4f, -0.55f, -0.75f)) }).Holding(Container, Camera);
        Picture = new TargetView { Target = target }.On(Kit.Layer());
        Node = Kit.Box(width, height, Picture, Stage);
    }

    public Node Node { get; }
    public TargetView Picture { get; }
    public Node Stage { get; }
    public Camera Camera { get; }

    /// <summary>What the model goes under.</summary>
    public Node Container { get; } = new();

    /// <summary>Adds what the panel loads its model through.</summary>
    public ShowUIModel AddModel() => new ShowUIModel { container = Container }.On(Stage);
}
