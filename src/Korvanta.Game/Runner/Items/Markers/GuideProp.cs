namespace Korvanta.Game;

/// <summary>Holds the first run still and asks the player for a gesture.</summary>
public sealed class GuideProp : PropBase
{
    const float SlowMotion = 0.1f;

    /// <summary>The two markers of the guide that ask for a tap, counted from 1.</summary>
    public const int WelcomeNumber = 1, MonsterNumber = 9;

    public PlayerInputType inputType = PlayerInputType.Left;

    public override void GetItem()
    {
        if (inputType == PlayerInputType.Slow)
        {
            GameTime.Instance.TimeScale = SlowMotion;
        }
        else if (inputType != PlayerInputType.Null)
        {
            GameController.Instance.Pause();
        }
        GuidePanel.Instance.Show(StepAt(GuidePanel.Instance.GuideStepCount));
    }

    GuideStep StepAt(int number) => inputType switch
    {
        PlayerInputType.Null => GuideStep.GameStartOperation,
        PlayerInputType.Slow => GuideStep.GameSlowOperation,
        PlayerInputType.Up => GuideStep.GameUpOperation,
        PlayerInputType.Down => GuideStep.GameDownOperation,
        PlayerInputType.Right => GuideStep.GameRightOperation,
        PlayerInputType.Click when number == WelcomeNumber => GuideStep.FirstEnterStartGame,
        PlayerInputType.Click when number == MonsterNumber => GuideStep.HitMonsterTip,
        _ => GuideStep.GameLeftOperation,
    };
}
