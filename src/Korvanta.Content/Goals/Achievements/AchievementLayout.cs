/*
 * Builds the achievement page and the rows of its list as node trees. Build makes the page with an
 * empty column, and Entry is a separate builder that gives one row. Build, Entry and Banner each
 * fill a component first and hang the tree on it afterwards, because the tree takes its pieces,
 * and in Entry its click handlers, from that component. The numbers given to At count from the
 * middle of the parent.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The achievement page: a banner with the level and its box, over the scrolling list.</summary>
static class AchievementLayout
{
    const float BannerHeight = 312;
    const float EntryWidth = 960;
    const float EntryHeight = 244;

    /// <summary>Where an entry's words and bar begin, from its left edge.</summary>
    const float TextInset = 240;
    /// <summary>
    /// The words end at 240 + 444 = 684 from the left edge. The 220 wide buttons, centred 346 to
    /// the right of the middle, begin at 480 + 346 - 110 = 716, which leaves 32 between the two.
    /// </summary>
    const float TextWidth = 444;

    public static AchievementPage Build()
    {
        // The column adds only what is missing between EntryHeight and RowPitch, so a row and its
        // gap together come to exactly one pitch.
        var rows = Column().Spaced(AchievementPage.RowPitch - EntryHeight).Padded(new(0, Gap)).AlignedTop().Sized(0, 0);
        var page = new AchievementPage
        {
            header = Banner(),
            scrollRect = Scroll(TaskPageLayout.Width, TaskPageLayout.Height - BannerHeight, rows),
            finishGo = Tag("全部达成，快来领取！"),
        };
        return page.On(Box(TaskPageLayout.Width, TaskPageLayout.Height,
            page.scrollRect.Pinned(Pin.Bottom),
            page.header.Containing(page.finishGo.Pinned(Pin.Bottom, 0, 12)).Pinned(Pin.Top)).Clipped()).Named(nameof(AchievementPage));
    }

    public static AchievementItem Entry()
    {
        // Both buttons have the same size and, further down, the same place, since they stand in
        // for each other: pending belongs to underWayLook and claim to reachedLook.
        var (claim, pending) = (PrimaryButton("领取").Sized(220, 104), SkinnedButton(ButtonSkin.Muted, "未达成").Sized(220, 104));
        var (plainTitle, goldTitle) = (EntryTitle(Hues.DeepBlue), EntryTitle(Hues.DeepOrange));
        var shine = Box(200, 200, Rays(260), Glitter(180, 180, 4));
        var item = new AchievementItem
        {
            bgImage = Plate("bg-cj-rwl", EntryWidth, EntryHeight),
            iconImage = EmptyIcon(140).At(0, 14),
            countText = Title(size: 46).NoWiderThan(190).Pinned(Pin.Bottom, 0, 2),
            descText = Text(size: 38).NoWiderThan(TextWidth).Pinned(Pin.Left, TextInset, 6),
            experienceText = Title(size: 44).Colored(Hues.Gold),
            progressBar = ProgressBarOf(TextWidth - 12, BarColor.Green),
            progressText = Title(size: 34).NoWiderThan(TextWidth - 36),
            redDotGo = RedDot(),
            titleText1 = plainTitle,
            titleText2 = goldTitle,
            underWayLook = [plainTitle, pending],
            reachedLook = [goldTitle, shine, claim.Carrying(new LightSweep())],
        };
        return item.On(item.bgImage.Containing(
            Box(200, 200, shine, item.iconImage, item.countText).Pinned(Pin.Left, 16, 4),
            plainTitle,
            goldTitle,
            item.descText,
            item.progressBar.Containing(item.progressText).Pinned(Pin.Left, TextInset, -60),
            Amount(Icon("achievement_medal", 76), item.experienceText).At(346, 64),
            pending.Calls(item.TipOnClick).At(346, -36),
            claim.Calls(item.GetOnClick).At(346, -36),
            item.redDotGo));
    }

    /// <summary>
    /// The two titles of an entry share this place and differ only in their contour, so a change of
    /// look leaves the words where they were.
    /// </summary>
    static Label EntryTitle(Color contour) => Title(size: 52).Outlined(contour).NoWiderThan(TextWidth).Pinned(Pin.Left, TextInset, 68);

    static AchievementHeader Banner()
    {
        // Held in a local because TipGlow needs the bar's fill while the header's initialiser is
        // still running.
        var bar = ProgressBarOf(432, BarColor.Gold, 48);
        Image[] prizes = [Icon("prop_energy", 84), Icon("prop_crystal", 84), Icon("prop_jewel", 84), Icon("prop_capsule", 84)];
        // One bubble serves as both rewardTip and rewardBg, so hiding either hides both. The icons
        // inside it are the same ones that rewardIcons lists.
        var bubble = Picture("bg-cj-bxjld").Containing(Box(0, 0, prizes).At(0, 10));
        var header = new AchievementHeader
        {
            levelText = Title(size: 62),
            progressBar = bar,
            progressText = Title(size: 38),
            jingDuEff = TipGlow(bar.progressRect),
            boxCG = Fading(Icon("icon_box3", 176)),
            shadowCG = Fading(Plate("kit_floor_shadow", 240, 60)),
            rewardTip = bubble,
            rewardBg = bubble,
            rewardIcons = [.. prizes],
        };
        return header.On(Box(TaskPageLayout.Width, BannerHeight,
            Rays(420).At(-360, 10),
            Icon("task_trophy", 252).At(-360, 4),
            header.levelText.At(10, 52),
            bar.Containing(header.progressText, Icon("achievement_medal", 88).Pinned(Pin.Left, -24)).At(20, -44),
            header.shadowCG.At(364, -118),
            header.boxCG.At(364, -50),
            bubble.At(364, 78)).Backed("achievement_banner"));
    }
}
