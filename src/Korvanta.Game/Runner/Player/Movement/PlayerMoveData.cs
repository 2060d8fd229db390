namespace Korvanta.Game;

/// <summary>How the hero moves. Speeds are in units a second; the settings file explains each value.</summary>
[SettingsPath("Config/Player Move Data")]
public sealed class PlayerMoveData : SettingsAsset<PlayerMoveData>
{
    public float jumpUpInitSpeed = 10;
    public float gravityUp = 25;
    public float gravityUpChange;
    public float downGravityChangeSpeedThreshold = -0.8f;
    public float gravityHight = 60;
    public float gravityDown = 60;
    public float gravityDownChange;

    public float jumpDownSpeed = 20;
    public float fallDownSpeed = 14;
    public float hurtFallDownSpeed = 14;
    public float deadFallDownSpeed = -3;
    public float dizzDeadFallDownSpeed = -9;

    public List<float> speedLevel = [];

    /// <summary>Not a setting: the level that the current run has reached.</summary>
    public int speedLevelIndex;
    public float checkPointAddSpeedTime = 8;
    public float flySpeed = 30;
    public float skySpeed = 50;
    public float playerTurnRealMoveSpeed = 80;
    public float playerTurnSpaceMoveSpeed = 25;

    public float changeLaneSpeed = 8.8f;
    public float turnAngle = 30;
    public float LadderAngle = 60;
    public float DizzTime = 7;
    public float attackTime = 1;
    public float attackSpeed = 10;

    public float GetCurLevelSpeed() => speedLevel[speedLevelIndex];

    public void AddSpeedLevel() => speedLevelIndex = Math.Min(speedLevelIndex + 1, speedLevel.Count - 1);
}
