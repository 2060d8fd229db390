namespace Korvanta.Game;

/// <summary>Hands out the angles that make a line of coins twist.</summary>
struct CoinSpin
{
    float angle;

    public float Next()
    {
        var current = angle;
        angle = (angle + SectionSettingData.Instance.coinDeltaAngle) % 360;
        return current;
    }
}
