/*
 * Adds one or two units of energy when collected, either on contact or by flying to the hero once
 * Magnet is called. InitData clears the flight flag and picks the models; after that OnUpdate
 * spins the coin and, while the flag is set, moves it until FlyToPlayer collects it through
 * GetItem.
 */
namespace Korvanta.Game;

/// <summary>An energy coin. While coins count double it shows as a pair.</summary>
public sealed class CoinProp : PropBase
{
    /// <summary>Where the models' common parent rests.</summary>
    public const float RestHeight = 0.5f;
    const float HopHeight = 1;
    const float HopTime = 0.3f;

    /// <summary>Farther ahead than this a coin neither spins nor flies.</summary>
    const float AwakeDistance = 20;

    /// <summary>The pull rises from nothing at the edge of its reach to the full speed at the hero.</summary>
    const float PullReach = 10;
    const float PullSpeed = 100;
    const float MovingLead = 0.2f;
    const float UnaidedLift = 0.3f;

    public required Node singleTran, double1Tran, double2Tran, singlePSTran, doublePSTran;

    /// <summary>
    /// Stays set while the coin is too far ahead to fly, so the flight begins once it comes within
    /// AwakeDistance.
    /// </summary>
    public bool isMagnet { get; private set; }

    public override void InitData(int id)
    {
        base.InitData(id);
        isMagnet = false;
        SetDoubleCoin(isAnim: false);
    }

    /// <summary>
    /// Turns all three models alike, so the angle holds whichever of them is showing.
    /// </summary>
    public void SetEulerAngles(float angle) =>
        singleTran.LocalAngles = double1Tran.LocalAngles = double2Tran.LocalAngles = new(0, angle, 0);

    public void SetDoubleCoin(bool isAnim)
    {
        var isDouble = GameData.Instance.IsDoubleCoin;
        var sparkles = !QualitySetting.Instance.IsLowQuality;
        singleTran.SetActive(!isDouble);
        double1Tran.SetActive(isDouble);
        double2Tran.SetActive(isDouble);
        singlePSTran.SetActive(sparkles && !isDouble);
        doublePSTran.SetActive(sparkles && isDouble);
        if (isAnim && QualitySetting.Instance.IsHighQuality)
        {
            var models = singleTran.Parent!;
            models.TweenLocalMoveY(HopHeight, HopTime).WithEase(Ease.OutBack);
            // Delayed by the length of the rise, so the hop reaches 1 after 0.3 seconds and is
            // back at 0.5 after 0.6.
            models.TweenLocalMoveY(RestHeight, HopTime).WithEase(Ease.OutBack).WithDelay(HopTime);
        }
    }

    /// <summary>From now on it flies to the hero.</summary>
    public void Magnet() => isMagnet = true;

    public override void OnUpdate(float deltaTime)
    {
        if (!Node.IsActiveInScene || DistanceAhead > AwakeDistance)
        {
            return;
        }
        if (!QualitySetting.Instance.IsLowQuality)
        {
            Spin(new(0, SectionSettingData.Instance.coinRotateSpeed * deltaTime, 0));
        }
        if (isMagnet)
        {
            FlyToPlayer(deltaTime);
        }
    }

    public override void GetItem()
    {
        Hide();
        isMagnet = false;
        AudioManager.Instance.PlaySound(SoundName.GetEnergy);
        Player.PlayFlourish("FX_nengliangshi01", Player.Node.Up * 0.6f, seconds: 0.5f);
        // Doubling is read at the moment of collection, not when the models were chosen.
        GameData.Instance.EnergyCount += GameData.Instance.IsDoubleCoin ? 2 : 1;
    }

    void Spin(Vector3 turn)
    {
        // SetDoubleCoin shows either the single model or the pair, so one check tells which to
        // turn.
        if (singleTran.IsActive)
        {
            singleTran.Rotate(turn);
        }
        else
        {
            double1Tran.Rotate(turn);
            double2Tran.Rotate(turn);
        }
    }

    void FlyToPlayer(float deltaTime)
    {
        var lead = SectionSettingData.Instance.GetMagnetForward() + (isMoving ? MovingLead : 0);
        // The target lies ahead of the hero by the lead, and 0.3 higher when his magnet is not on.
        var targetPos = Player.Node.Position + new Vector3(0, GameData.Instance.IsMagnet ? 0 : UnaidedLift, lead);
        // At a distance of 5 the pull is 0.5, or 50 units a second; at 10 or more it is 0 and the
        // coin waits for the hero to close in.
        var pull = Maths.Clamp01(1 - Vector3.Distance(Node.Position, targetPos) / PullReach);
        var reached = Maths.MoveTowards(Node.Position, targetPos, pull * PullSpeed * deltaTime);
        Node.Position = reached;
        // Only z is compared, so a coin that the target has drawn level with or passed is
        // collected even if it is still off to the side.
        if (reached.Z <= targetPos.Z)
        {
            GetItem();
        }
    }
}
