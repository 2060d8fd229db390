namespace Korvanta.Game;

/// <summary>A panel's view of one plane or wing, which it keeps in the middle of the picture.</summary>
public sealed class EquipModelView : ShowUIModel
{
    const float FromBehind = 180;

    /// <summary>How much a plane is enlarged, to fill the room that a pair of wings needs.</summary>
    public required float planeZoom;

    /// <summary>How far above its unseen wearer's feet the middle of a wing is.</summary>
    public required float wingHeight;

    public void Load(EquipPiece piece, PanelType panelType)
    {
        if (piece.IsPlane)
        {
            LoadPlane(piece.Id);
            Frame(planeGO, Vector3.Zero, planeZoom, yaw: 0);
        }
        else
        {
            LoadWing(piece.Id, panelType);
            Frame(modelGO, Vector3.UnitY * wingHeight, zoom: 1, yaw: FromBehind);
        }
    }

    public void UnLoad()
    {
        UnLoadModel();
        UnLoadPlane();
    }

    void Frame(Node? model, Vector3 middle, float zoom, float yaw)
    {
        container.Scaled(zoom).Turned(0, yaw, 0);
        container.LocalPosition = -zoom * Vector3.Transform((model?.LocalPosition ?? Vector3.Zero) + middle, container.LocalRotation);
    }
}
