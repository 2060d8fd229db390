namespace Korvanta.Game;

/// <summary>A model that trails the hero, for a magnet with a body of its own.</summary>
public sealed class MagnetModel : Component
{
    public required Vector3 offsetPos;
    public required float followSpeed;

    Vector3 Target => PlayerController.Instance.Node.Position + offsetPos;

    public void SetStart()
    {
        Node.Position = Target;
        GameController.Instance.updateAction += OnUpdate;
    }

    public void SetEnd() => GameController.Instance.updateAction -= OnUpdate;

    public void OnUpdate(float delta) => Node.Position = Maths.Lerp(Node.Position, Target, followSpeed * delta);

    public void StartShine()
    {
        if (Node.Find<MeshRenderer>() is { } body)
        {
            EndWarning.Brighten(body.Material);
        }
    }
}
