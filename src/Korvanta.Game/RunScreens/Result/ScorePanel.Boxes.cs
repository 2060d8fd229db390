namespace Korvanta.Game;

// Monsters hit become treasure boxes; what is short of a box is carried over to the next run.
public sealed partial class ScorePanel
{
    const float SparklingProgress = 0.13f;
    const float ShakeDegrees = 13;

    public required CanvasGroup treasureCG;
    public required Slider treasureSlider;
    public required Label treasureSliderTxt;
    public required Node jingDuEff;
    public required Node treasureImg;

    /// <summary>Says that the slots are full.</summary>
    public required Node maxTipsBg;

    UITweenData tipData = null!, treasureImgData = null!;

    /// <summary>The hits that fill the bar.</summary>
    int tempAddBoxHitNum;

    /// <summary>This result earned boxes and none of them found a slot.</summary>
    bool allBoxesLost;

    public void SetInitTween(int initValue) => ShowBoxProgress(initValue);

    /// <summary>The bar shows one box, however many were earned.</summary>
    public void SliderTween(int addCount, int initValue)
    {
        Tween.To(() => (float)initValue, FillBar, Math.Min(addCount, tempAddBoxHitNum), 0.6f)
            .WithId(this)
            .OnComplete(() => OnBarFilled(addCount));

        void FillBar(float hits)
        {
            ShowBoxProgress(hits);
            jingDuEff.SetActive(treasureSlider.Value > SparklingProgress);
        }
    }

    BoxAward AwardBoxes()
    {
        var hitsPerBox = TreasureSetting.Instance.hitMonster;
        var hisHitMonster = Profile.GetHitMonsterNum();
        var monsterHit = hisHitMonster + Run.HitMonster;
        (var addTreasureCount, Profile.HitMonster) = Math.DivRem(monsterHit, hitsPerBox);

        // The tutorial goes on with a box, so whatever was hit is made to be just enough for one.
        tempAddBoxHitNum = Guide.IsEnterTreasure ? monsterHit : hitsPerBox;

        // A first run that is played again after a restart finds its box in the slot already.
        if (Guide.IsEnterTreasure && TreasureMgr.Instance.GetTreasureDataInfo(0).IsFree)
        {
            TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox);
        }
        var lost = Guide.IsEnterTreasure ? 0 : StoreBoxes(addTreasureCount);
        allBoxesLost = lost > 0 && lost == addTreasureCount;
        return new(hisHitMonster, monsterHit, addTreasureCount, lost);
    }

    /// <returns>How many were lost when the slots ran out.</returns>
    static int StoreBoxes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (TreasureMgr.Instance.AddTreasure(TreasureType.CommonBox) < 0)
            {
                return count - i;
            }
            DailyTaskCheckManager.Instance.Check(DailyTaskType.ColletTreasure, 1);
        }
        return 0;
    }

    void StageBoxes(Sequence stage, float start, BoxAward boxes)
    {
        jingDuEff.SetActive(false);
        SetInitTween(boxes.CarriedHits);
        (treasureCG.Alpha, maxTipsBg.LocalScale) = (0, Vector3.Zero);
        stage.Insert(start + 0.75f, treasureCG.TweenFade(1, BlockFadeSeconds).OnComplete(() => SliderTween(boxes.Hits, boxes.CarriedHits)));
        if (!boxes.AllFit)
        {
            stage.Insert(start + 0.95f, maxTipsBg.TweenScale(tipData.ScaledBy(1.25f), 0.15f))
                .Insert(start + 1.1f, maxTipsBg.TweenScale(tipData.ScaledBy(1), 0.15f));
        }
        (treasureImg.LocalScale, treasureImg.LocalAngles) = (treasureImgData.ScaledBy(1), Vector3.Zero);
        if (boxes.Earned > 0)
        {
            stage.Insert(start + 0.25f, ShakeBox());
        }
    }

    Tween ShakeBox()
    {
        var shake = Tween.Sequence().Append(treasureImg.TweenScale(1.1f, 0.3f).WithEase(Ease.InOutBack));
        foreach (var slower in (float[])[0, 0, 0.02f, 0.02f])
        {
            shake.Append(Rock(ShakeDegrees, 0.26f + slower)).Append(Rock(-ShakeDegrees, 0.38f + slower)).Append(Rock(0, 0.18f + slower));
        }
        return shake.Append(treasureImg.TweenScale(treasureImgData.ScaledBy(1), 0.25f).WithEase(Ease.InOutBack)).WithEase(Ease.InOutBack);

        Tween Rock(float degrees, float seconds) => treasureImg.TweenLocalRotate(degrees * Vector3.UnitZ, seconds);
    }

    void ShowBoxProgress(float hits)
    {
        treasureSliderTxt.SetFraction((int)hits, tempAddBoxHitNum);
        treasureSlider.Value = Maths.Fraction(hits, tempAddBoxHitNum);
    }

    /// <summary><paramref name="Hits"/> includes those carried over from earlier runs.</summary>
    readonly record struct BoxAward(int CarriedHits, int Hits, int Earned, int Lost)
    {
        public bool AllFit => Lost == 0;
    }
}
