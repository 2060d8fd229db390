namespace Korvanta.Game;

/// <summary>The achievement level, the experience toward the next, and the box that holds its reward.</summary>
public sealed class AchievementHeader : Component
{
    const float BarSeconds = 0.6f;
    const float LeastBarStep = 0.01f;
    const float LeastGlowingShare = 0.06f;

    public required Label levelText;
    public required ProgressBar progressBar;
    public required Label progressText;

    /// <summary>The glow at the tip of the bar.</summary>
    public required Node jingDuEff;
    public required CanvasGroup boxCG;
    public required CanvasGroup shadowCG;

    /// <summary>The bubble that shows what is in the box.</summary>
    public required Node rewardTip;
    public required Image rewardBg;

    /// <summary>One for each <see cref="PropType"/> from the first on.</summary>
    public required IReadOnlyList<Node> rewardIcons;

    UITweenData boxImgData = null!;
    int lastLevel;

    static PlayerAchievementData Record => PlayerAchievementData.Instance;
    static AchievementExperienceData Levels => AchievementExperienceData.Instance;

    /// <summary>A player beyond the table goes on seeing its last row.</summary>
    static int Row => Math.Min(Record.Level, Levels.GetDataRow());
    static float Share => Maths.Fraction(Record.Experience, Levels.GetExperience(Row));

    public void Init() => (boxImgData, lastLevel) = (new(boxCG), Record.Level);

    public void SetData()
    {
        var isNewLevel = lastLevel != Record.Level;
        var shown = progressBar.GetCurProgress();
        FillBar(from: !isNewLevel && Share - shown >= LeastBarStep ? shown : 0);
        jingDuEff.SetActive(Share > LeastGlowingShare);
        progressText.Text = $"{Record.Experience}/{Levels.GetExperience(Row)}";
        levelText.SetNumber(lastLevel = Record.Level, "成就等级：");
        if (isNewLevel)
        {
            levelText.Node.ScaleThrough((1.22f, 0.23f), (1, 0.18f));
        }
        ShowLevelReward(Levels.GetRewardType(Row));
    }

    /// <summary>The box drops onto its shadow, and then tells what it holds.</summary>
    public void Enter(float delay)
    {
        Tween.Kill(this);
        boxCG.Alpha = shadowCG.Alpha = 0;
        shadowCG.Node.LocalScale = rewardTip.LocalScale = Vector3.Zero;
        Tween.Sequence()
            .Insert(0, shadowCG.Node.TweenScale(1, 0.25f))
            .Insert(0, shadowCG.TweenFade(1, 0.25f))
            .Insert(0, boxCG.TweenFade(1, 0.18f))
            .Insert(0, boxImgData.DropIn())
            .Insert(0.65f, rewardTip.ScaleThrough((1.25f, 0.15f), (1, 0.15f)))
            .WithDelay(delay).WithId(this);
        if (Share >= LeastBarStep)
        {
            FillBar(from: 0);
        }
    }

    void FillBar(float from)
    {
        Tween.Kill(progressBar);
        progressBar.SetProgress(from);
        Tween.To(progressBar.GetCurProgress, progressBar.SetProgress, Share, BarSeconds).WithTarget(progressBar);
    }

    void ShowLevelReward(PropType kind)
    {
        if (kind.IsCurrency)
        {
            rewardBg.SetSprite(kind is PropType.Jewel or PropType.Capsule ? "bg-cj-bxjld2" : "bg-cj-bxjld");
        }
        foreach (var (position, icon) in rewardIcons.Index())
        {
            icon.SetActive((int)kind == position + 1);
        }
    }
}
