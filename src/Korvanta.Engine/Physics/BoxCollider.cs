/*
 * Measures a box given in its node's space; as Bounds is cached by pose alone, each setter must
 * call Reshape to force remeasuring.
 */
namespace Korvanta.Engine;

public class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override Bounds Measure() => Bounds.Around(Center, Size).Transformed(Node.WorldMatrix);
}
