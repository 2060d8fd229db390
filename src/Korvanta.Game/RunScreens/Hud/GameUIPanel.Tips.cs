/*
 * Plays one tip at a time over the run. CheckTips, called from LateUpdate, looks for a beaten
 * record or a finished task and asks PlayTipsAnim for the tip; the other kinds are asked for
 * through the same public method. PlayTipsAnim joins the caption's stamp, the fold of the title
 * and the five streamers into one sequence, and isPlayingTipsAnim turns away other tips until the
 * caption has faded. InitTips records the resting poses and must run before anything moves;
 * ResetTips prepares each showing of the HUD. ShowFlyImg runs apart from all this.
 */
namespace Korvanta.Game;

/// <summary>
/// The number of a member is its index in captions, so a new one needs a group at the same index in
/// InitTips: Task is 3 and finds TaskGo.
/// </summary>
public enum PopTipsType { HighScore, Speed, Treasure, Task, Start }

// News that sweeps across the sky: a caption on five streamers, or the hero's close-up as a flight begins.
public sealed partial class GameUIPanel
{
    /// <summary>Frames skipped between two looks for news.</summary>
    const int CheckTipsCD = 1;
    const float TipFoldTime = 1.6f;

    public required Node TitleContent;
    public required Node titleEff;

    // The streamers, by colour and by the side that they are seen on.
    public required Image bg_R_R1, bg_R_R2, bg_Y_L1, bg_Y_L2, bg_Y_R3;
    public required CanvasGroup HighScoreGo, SpeedGo, TreasureGo, TaskGo, StartGo;
    public required Image treasureIcon;
    public required Label taskTipsTxt;
    public required Node flyImg;
    public required TargetView flyPicture;

    UITweenData titleData = null!, flyImgData = null!;
    Streamer[] streamers = [];

    /// <summary>In the order of <see cref="PopTipsType"/>.</summary>
    (CanvasGroup Group, UITweenData Pose)[] captions = [];
    Sequence? tip;
    int treasureId;
    int curCheckTipCD;
    bool isPlayingTipsAnim;
    bool isShowHighScoreTips;

    /// <summary>The task was done before this run began.</summary>
    bool isTaskFinish;

    /// <summary>Once a launch is enough.</summary>
    bool isShowTaskTips;

    public void PlayTipsAnim(PopTipsType type, int treasureId)
    {
        // Stored before the tip is asked for, because PrepareCaption finds the icon by it.
        this.treasureId = treasureId;
        PlayTipsAnim(type);
    }

    /// <summary>A tip that is asked for while another plays is dropped.</summary>
    public void PlayTipsAnim(PopTipsType type)
    {
        if (isPlayingTipsAnim)
        {
            return;
        }
        isPlayingTipsAnim = true;
        // The last tip folded the title to a height of 0, so it has to be opened again.
        TitleContent.LocalScale = titleData.ScaledBy(1);
        ClearTip();
        PrepareCaption(type);

        // The last tip's streamers drift on, unseen, for a moment after it has ended.
        tip?.Kill();
        // In seconds: the caption lands at 0.35, the title folds from 1.6 to 1.73, and the
        // caption's fade ends at 2.25, when another tip may play. The last streamer stops at 0.34
        // + 0.5 + 1.8 = 2.64.
        tip = Tween.Sequence()
            .Insert(0, StampCaption(captions[(int)type].Group, captions[(int)type].Pose))
            .InsertCallback(TipFoldTime, titleEff.Replay)
            .Insert(TipFoldTime, TitleContent.TweenScaleY(0, 0.13f).WithEase(Ease.OutSine));
        Array.ForEach(streamers, streamer => tip.Insert(0, streamer.Sweep()));
    }

    public void ShowFlyImg()
    {
        (flyImg.Position, flyImg.LocalScale) = (flyImgData.MovedBy(-1100, -200), flyImgData.ScaledBy(1));
        flyImg.SetActive(true);
        // A crossing still under way would hide the picture when it completes. The sequence below
        // names flyImg as its target so that this call can find it.
        Tween.Kill(flyImg);
        Tween.Sequence()
            .Append(flyImg.TweenLocalMove(flyImgData.MovedBy(75, 45), 0.15f))
            .Append(flyImg.TweenLocalMove(flyImgData.MovedBy(0, 0), 0.04f))
            .AppendInterval(0.9f)
            .Append(flyImg.TweenLocalMove(flyImgData.MovedBy(1100, 200), 0.15f))
            .WithDelay(0.1f).WithTarget(flyImg)
            .OnComplete(() => flyImg.SetActive(false));
    }

    void InitTips()
    {
        (titleData, flyImgData) = (new(TitleContent), new(flyImg));
        flyPicture.Target = ScreenController.Instance.picture;
        // The poses are taken here, before a tip has moved the captions, and StampCaption brings
        // each caption back to its own.
        captions = [.. new[] { HighScoreGo, SpeedGo, TreasureGo, TaskGo, StartGo }.Select(group => (group, new UITweenData(group)))];
        streamers =
        [
            new(bg_Y_L1, FadeAt: 0, DashAt: 0.1f, From: -1000, DashTo: -180, DriftTo: 10),
            new(bg_R_R1, FadeAt: 0.05f, DashAt: 0.16f, From: 1000, DashTo: 200, DriftTo: -20),
            new(bg_Y_L2, FadeAt: 0.28f, DashAt: 0.28f, From: -1000, DashTo: -200, DriftTo: -20),
            new(bg_R_R2, FadeAt: 0.28f, DashAt: 0.28f, From: -1000, DashTo: -200, DriftTo: 30),
            new(bg_Y_R3, FadeAt: 0.34f, DashAt: 0.34f, From: 1000, DashTo: -30, DriftTo: -170),
        ];
    }

    void ResetTips()
    {
        flyImg.SetActive(false);
        isShowHighScoreTips = false;
        isTaskFinish = TaskCheckManager.Instance.CheckTaskFinish();
        ClearTip();
    }

    void ClearTip()
    {
        Array.ForEach(streamers, static streamer => streamer.Image.Color = Color.White with { A = 0 });
        Array.ForEach(captions, static caption => caption.Group.Alpha = 0);
        titleEff.SetActive(false);
    }

    void CheckTips()
    {
        // The first frame counts to 1 and leaves, the second counts to 2 and looks, so there is a
        // look on every second frame.
        if (++curCheckTipCD <= CheckTipsCD)
        {
            return;
        }
        curCheckTipCD = 0;
        Run.CheckMainLineTask();
        // Tips are held back while GameCount is 0, but the task check above runs even then.
        if (Profile.GameCount < 1)
        {
            return;
        }
        if (!isShowHighScoreTips && Run.ScoreCount > Profile.ScoreRecord)
        {
            // Set before the tip is asked for, so the record is announced at most once between two
            // calls of ResetTips. When both pieces of news are due in one look, the record goes
            // first and the task waits for a later look.
            isShowHighScoreTips = true;
            PlayTipsAnim(PopTipsType.HighScore);
        }
        else if (!isShowTaskTips && !isTaskFinish && TaskCheckManager.Instance.CheckTaskFinish())
        {
            isShowTaskTips = true;
            PlayTipsAnim(PopTipsType.Task);
        }
    }

    void PrepareCaption(PopTipsType type)
    {
        switch (type)
        {
            case PopTipsType.HighScore:
                AudioManager.Instance.PlaySound(SoundName.NewRecord);
                break;
            // An id without a setting does not match this case, and the icon keeps the sprite it
            // had. Speed and Start have nothing to prepare.
            case PopTipsType.Treasure when TreasureSetting.Instance.GetTreasureSetting(treasureId) is { } box:
                treasureIcon.Sprite = AtlasManager.Instance.GetSprite(box.treasureIcon);
                break;
            case PopTipsType.Task:
                taskTipsTxt.Text = TaskData.Instance.GetText(PlayerTaskData.Instance.TaskId);
                break;
        }
    }

    /// <summary>
    /// The caption starts at three times its size, 80 below its place, and is visible from 0.2
    /// seconds on. The end of its last fade clears isPlayingTipsAnim; if the sequence were killed
    /// before that, later tips would be dropped.
    /// </summary>
    Sequence StampCaption(CanvasGroup caption, UITweenData rest)
    {
        (caption.Node.LocalScale, caption.Node.LocalPosition) = (new(3, 3, 1), rest.MovedBy(0, -80));
        return Tween.Sequence()
            .Insert(0, caption.Node.TweenLocalMoveY(rest.GetOriPos().Y, 0.35f).WithEase(Ease.InQuad).OnComplete(titleEff.Replay))
            .Insert(0.2f, caption.Node.TweenScale(rest.ScaledBy(1), 0.4f).WithEase(Ease.InOutCirc))
            .Insert(0.2f, caption.TweenFade(1, 0.55f))
            .Insert(1.8f, caption.TweenFade(0, 0.45f).OnComplete(() => isPlayingTipsAnim = false));
    }

    /// <summary>Dashes in from one side and then drifts. Times are from the start of the tip, places from its resting x.</summary>
    sealed record Streamer(Image Image, float FadeAt, float DashAt, float From, float DashTo, float DriftTo)
    {
        /// <summary>
        /// Recorded when the streamer is made, so InitTips must build it before the first Sweep
        /// moves the image.
        /// </summary>
        readonly UITweenData rest = new(Image);

        public Sequence Sweep()
        {
            Image.Node.LocalPosition = rest.MovedBy(From, 0);
            // bg_Y_L1 starts 1000 to the left, dashes from 0.1 to 0.6 seconds to 180 left of its
            // place, and drifts until 2.4 to 10 right of it. It has already faded out by 1.95.
            return Tween.Sequence()
                .AppendInterval(DashAt)
                .Append(Image.Node.TweenLocalMoveX(rest.GetOriPos().X + DashTo, 0.5f))
                .Append(Image.Node.TweenLocalMoveX(rest.GetOriPos().X + DriftTo, 1.8f))
                .Insert(FadeAt, Image.TweenFade(1, 0.55f))
                .Insert(TipFoldTime, Image.TweenFade(0, 0.35f));
        }
    }
}
