/*
 * Moves the packet in a straight line each frame and reflects it off four walls. Init picks the
 * diagonal and has to come before Show, which starts the motion that Update carries on.
 */
namespace Korvanta.Game;

/// <summary>The red packet that bounces about the main page and opens the lottery.</summary>
public sealed class PacketManager : Component
{
    static readonly Vector3[] dirList = [new(-1, -1, 0), new(-1, 1, 0), new(1, -1, 0), new(1, 1, 0)];

    // The walls, on the canvas.
    public float boardX = 450;
    public float boardUp = 810;
    public float boardDown = -370;
    public float moveSpeed = 200;
    public Vector3 moveDirection;

    bool isMove;

    /// <summary>
    /// Normalizing makes each diagonal component about 0.707, so the packet covers moveSpeed units
    /// a second, not 1.41 times that.
    /// </summary>
    public void Init() => moveDirection = Vector3.Normalize(Rng.Pick(dirList));

    public void Show()
    {
        if (PlayerData.Instance.PacketCount > 1)
        {
            Node.SetActive(false);
        }
        isMove = true;
    }

    public void PacketOnClick()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        UIManager.Instance.ShowPanel(PanelType.LotteryPanel);
    }

    protected override void Update()
    {
        if (!isMove)
        {
            return;
        }
        var place = Node.Position + Node.ToWorldDirection(moveDirection) * moveSpeed * Time.DeltaTime;
        if (Math.Abs(place.X) > boardX)
        {
            // Clamping puts the packet on the wall, which the strict comparison does not count as
            // crossed: 452 becomes 450 and X flips once.
            place.X = Math.Clamp(place.X, -boardX, boardX);
            moveDirection.X = -moveDirection.X;
        }
        else if (place.Y < boardDown || place.Y > boardUp)
        {
            place.Y = Math.Clamp(place.Y, boardDown, boardUp);
            moveDirection.Y = -moveDirection.Y;
        }
        Node.Position = place;
    }
}
