/*
 * Plays each kind of spin from a start arranged so that its outcome is certain, which lets the
 * Prizes table say exactly what must change. One test reads the disk after every frame, the other
 * kills the game at a chosen moment and launches it twice more. Both compare lists of eight
 * numbers from Held; ToBeHeld adds a prize still owed on disk, so a spin that is spent but unpaid
 * already counts as settled. Arrange, Spin, TakePrize and IsTurning choose their steps by the name
 * of the spin.
 */
namespace Korvanta.Tests;

/// <summary>
/// A spin's prize is drawn and saved with what paid for it as the spin starts. A kill at any moment from then on leaves the
/// spin spent, and the next launch pays what it still owes, once, and shows it.
/// </summary>
public class SpinsOnDiskTests
{
    const string LotteryTable = "Data/CSV/LotteryData.csv";

    /// <summary>The table's second row, 5 jewels, is all that the disc can stop on.</summary>
    const string FiveJewels = "Id,Sprite,Weight,Count,Type\n1,prop_energy,0,150,1\n2,prop_jewel,1,5,3\n";

    /// <summary>
    /// The order must follow the enum, because ToBeHeld finds a currency's place by subtracting
    /// Energy from its kind.
    /// </summary>
    static readonly PropType[] Currencies = [PropType.Energy, PropType.Crystal, PropType.Jewel, PropType.Capsule];

    /// <summary>
    /// What each spin changes of <see cref="Held"/>: the four currencies, the fragments, the toy pieces, the saved draws of
    /// the free-toy wheel and the free lottery spins due.
    /// </summary>
    static readonly Dictionary<string, int[]> Prizes = new()
    {
        ["lottery for an ad"] = [0, 0, 5, 0, 0, 0, 0, 0],
        ["free lottery"] = [0, 0, 5, 0, 0, 0, 0, -1],
        ["free toy for an ad"] = [0, 0, 0, 0, 0, 2, 0, 0],
        ["saved free-toy draw"] = [0, 0, 0, 0, 0, 2, -1, 0],
        ["empty saved free-toy draw"] = [0, 0, 0, 0, 0, 0, -1, 0],
        ["bonus wheel"] = [100, 0, 0, 0, 0, 0, 0, 0],
        ["bonus wheel for an ad"] = [0, 0, 10, 0, 0, 0, 0, 0],
        ["bonus wheel fragment for an ad"] = [0, 0, 0, 0, 1, 0, 0, 0],
    };

    /// <summary>
    /// A new row in Prizes runs in the frame test at once, but needs its own arm in Arrange, whose
    /// last arm takes any unknown name to the fragment wheel.
    /// </summary>
    public static TheoryData<string> Spins => [.. Prizes.Keys];

    [Theory]
    [MemberData(nameof(Spins))]
    public void From_its_start_to_after_its_dialog_every_frame_leaves_the_spin_spent_and_its_prize_on_disk_once(string spin)
    {
        using var game = Arrange(spin);
        var before = ToBeHeld(game.OnDisk());
        var after = Plus(before, Prizes[spin]);
        var hasStarted = false;
        List<(bool Started, int[] OnDisk)> frames = [];
        game.Stepped += () =>
        {
            // Latched, since the wheel comes to rest again before the dialog does.
            hasStarted |= IsTurning(spin);
            frames.Add((hasStarted, ToBeHeld(game.OnDisk())));
            // Reading the disk is followed by Enter, here and in the kill test, so that the game's
            // own world is current when its singletons are next used.
            game.World.Enter();
        };

        Spin(game, spin);
        TakePrize(game, spin).Wait(1);
        Assert.Equal(after, Held(PlayerData.Instance, PlayerEquipData.Instance, PlayerFreeToyData.Instance));

        // Never lost, never twice, and settled from the moment the spin can be seen to start.
        Assert.All(frames, frame => Assert.True(frame.OnDisk.SequenceEqual(before) || frame.OnDisk.SequenceEqual(after)));
        var settled = frames.FindIndex(frame => frame.OnDisk.SequenceEqual(after));
        // The lower bound rejects the -1 that FindIndex gives if no frame was settled. The upper
        // bound lets the save come before the first turning frame or in it, but not later.
        Assert.InRange(settled, 0, frames.FindIndex(frame => frame.Started));
        // Once settled, no later frame may fall back to the old numbers.
        Assert.All(frames[settled..], frame => Assert.Equal(after, frame.OnDisk));
    }

    /// <summary>
    /// The times pick the moment of the kill: most fall while the wheel turns, 5.5 seconds falls
    /// under the lottery's reward dialog, and 1.2 seconds under the notice of an empty draw.
    /// </summary>
    [Theory]
    [InlineData("lottery for an ad", 2)]
    [InlineData("lottery for an ad", 5.5f)]
    [InlineData("free lottery", 2)]
    [InlineData("free toy for an ad", 0.4f)]
    [InlineData("saved free-toy draw", 0.4f)]
    [InlineData("empty saved free-toy draw", 1.2f)]
    [InlineData("bonus wheel", 2)]
    [InlineData("bonus wheel for an ad", 2)]
    [InlineData("bonus wheel fragment for an ad", 2)]
    public void After_a_kill_the_next_launch_pays_what_the_spin_still_owed_once_and_shows_it(string spin, float seconds)
    {
        using var game = Arrange(spin);
        var expected = Plus(HeldNow(), Prizes[spin]);
        Spin(game, spin).Wait(seconds);
        // Null if the prize has been paid by now or the slot was empty; then the next launch has
        // no reward to show.
        var owed = Owed(game.OnDisk());
        game.World.Enter();
        var isPrizeShown = UIManager.Instance.CurPanelType is PanelType.RewardPanel or PanelType.FreeToyEmptyTipsPanel;
        // Guards the times in the rows: if a spin became shorter or longer, the kill would miss
        // its moment and this would fail.
        Assert.Equal(seconds > 5 || spin.StartsWith("empty"), isPrizeShown);

        game.Kill();
        game.Restart().Wait(2);
        if (owed is { } prize)
        {
            game.Until(PanelType.RewardPanel);
            Assert.Equal(
                (PropTypeData.Instance.GetIconName(prize.kind), $"{prize.count}"),
                (Wheels.ShownPrizeIcon, RewardPanel.Instance.rewardList[0].countText!.Text));
        }
        Assert.Equal(expected, HeldNow());

        // Killed again, under the dialog that says so if there is one.
        game.Kill();
        // The debt must have been cleared on disk when it was paid, or this launch would pay and
        // show it again.
        game.Restart().Wait(3);
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        Assert.Equal(expected, HeldNow());
    }

    static Playthrough Arrange(string spin) => spin switch
    {
        "lottery for an ad" => Playthrough.AfterTutorial(given => given.Asset(LotteryTable, FiveJewels)).Tap("PacketOnClick"),
        "free lottery" => Playthrough.AfterTutorial(given =>
            given.Asset(LotteryTable, FiveJewels).Profile(profile => profile.LotteryTime = default)),
        "free toy for an ad" => AtTheToyWheel(slot: 4, drawsSaved: 0),
        "saved free-toy draw" => AtTheToyWheel(slot: 4, drawsSaved: 1),
        "empty saved free-toy draw" => AtTheToyWheel(slot: 3, drawsSaved: 1),
        "bonus wheel" => BonusWheelTests.OverARun(TurnTableType.TurnTable, winner: 0),
        "bonus wheel for an ad" => BonusWheelTests.OverARun(TurnTableType.ADTurnTable, winner: 5),
        _ => BonusWheelTests.OverARun(TurnTableType.ADTurnTable, winner: 2, city: 2),
    };

    /// <summary>Two pieces of the first card from slot 4; slot 3 is empty.</summary>
    static Playthrough AtTheToyWheel(int slot, int drawsSaved)
    {
        var game = Playthrough.AfterTutorial(given =>
            given.WheelsOn(toy: true, cash: false).Profile(_ => PlayerFreeToyData.Instance.DrawCount = drawsSaved));
        // Leaves the chosen slot as the only one with any weight, so the draw cannot land
        // elsewhere.
        game.Do(() => FreeToySetting.Instance.freeToyLottery.Index().ToList()
            .ForEach(entry => entry.Item.pb = entry.Index == slot ? 1 : 0));
        return game.Tap("OnFreeToyClick").Until(PanelType.FreeToyPanel).Wait(1);
    }

    static Playthrough Spin(Playthrough game, string spin) => game.Tap(spin switch
    {
        "lottery for an ad" => "AdBtnClick",
        "free lottery" => "FreeBtnClick",
        _ when spin.Contains("toy") => "OnLotteryBtnClick",
        _ => "OnTurnClick",
    });

    /// <summary>
    /// The notice of an empty draw goes away without a tap, so this waits for the wheel to be on
    /// top again; a reward has to be closed.
    /// </summary>
    static Playthrough TakePrize(Playthrough game, string spin) => spin.StartsWith("empty")
        ? game.Until(PanelType.FreeToyEmptyTipsPanel).Until(() => UIManager.Instance.CurPanelType == PanelType.FreeToyPanel)
        : game.Until(PanelType.RewardPanel, 10).Tap("RewardPanel/CloseOnClick");

    /// <summary>
    /// The lottery turns once its disc leaves angle 0, the toy wheel once a slot lights up. For the
    /// bonus wheels the tuples differ as soon as either of the two leaves None.
    /// </summary>
    static bool IsTurning(string spin) => spin switch
    {
        _ when spin.Contains("lottery") => LotteryPanel.Instance.disc.LocalAngles.Z != 0,
        _ when spin.Contains("toy") => FreeToyPanel.Instance.slots.Exists(slot => slot.lightImg.IsActive),
        _ => TurnTablePanel.Instance is var wheels
            && (wheels.normalWheel.curState, wheels.adWheel.curState) != (SpinningPointer.State.None, SpinningPointer.State.None),
    };

    static int[] Plus(int[] held, int[] prize) => [.. held.Zip(prize, (a, b) => a + b)];

    static int[] HeldNow() => Held(PlayerData.Instance, PlayerEquipData.Instance, PlayerFreeToyData.Instance);

    /// <summary>
    /// Fragments are counted over planes and wings together. The last number is 1 when an hour has
    /// passed since the last free lottery spin, so taking one turns it from 1 to 0, the -1 in
    /// Prizes.
    /// </summary>
    static int[] Held(PlayerData profile, PlayerEquipData gear, PlayerFreeToyData toys) =>
    [
        .. Currencies.Select(profile.GetPropNum),
        gear.equipData.planeList.Concat(gear.equipData.wingList).Sum(piece => piece.clipList.Count),
        toys.freeToyData.toyProgressDic.Values.Sum(),
        toys.DrawCount,
        Time.Now - profile.LotteryTime >= TimeSpan.FromHours(1) ? 1 : 0,
    ];

    /// <summary>What the disk holds, with what the next launch will pay.</summary>
    static int[] ToBeHeld(Saves saves)
    {
        var held = Held(saves.Profile, saves.Record<PlayerEquipData>(), saves.Record<PlayerFreeToyData>());
        if (Owed(saves) is { } prize)
        {
            var (kind, count) = (prize.kind, prize.count);
            // Places 0 to 3 are the currencies, 4 the fragments and 5 the toy pieces, which take
            // every other kind. Five owed jewels add 5 at place 2, as Jewel is two after Energy.
            held[kind.IsCurrency ? kind - PropType.Energy : kind.IsPlaneClip || kind.IsWingClip ? 4 : 5] += count;
        }
        return held;
    }

    /// <summary>
    /// Looks in both places where a debt is saved. SingleOrDefault throws on two payable prizes, so
    /// the tests also insist that one spin leaves at most one.
    /// </summary>
    static OwedPrize? Owed(Saves saves) => saves.Profile.playerData.turnTableInfo.owedPrizes
        .Concat(saves.Record<PlayerFreeToyData>().freeToyData.owedPrizes).SingleOrDefault(prize => prize.IsPayable);
}
