namespace Korvanta.Game;

/// <summary>The prize of a spin that is under way, or that a kill cut short.</summary>
public sealed class OwedPrize
{
    public PropType kind;
    public int count;

    /// <summary>A hand-edited save could owe anything.</summary>
    public bool IsPayable => count > 0 && Enum.IsDefined(kind);
}

/// <summary>
/// The prizes that a record owes. A spin's prize is drawn as the spin starts and saved here with whatever paid for the
/// spin, and the balance takes it only as the wheel stops, so that a kill in between neither loses it nor gives the spin
/// back. What a kill left owed is paid at the next launch (<see cref="OwedPrizeMgr"/>).
/// </summary>
public sealed class OwedPrizes(List<OwedPrize> owed, Action<OwedPrize> credit, Action save)
{
    /// <summary>Owes the prize, and saves it with the record.</summary>
    public OwedPrize Owe(PropType kind, int count)
    {
        var prize = new OwedPrize { kind = kind, count = count };
        owed.Add(prize);
        save();
        return prize;
    }

    /// <summary>Credits the prize, and saves it as no longer owed.</summary>
    public void Pay(OwedPrize prize)
    {
        if (owed.Remove(prize) && prize.IsPayable)
        {
            credit(prize);
        }
        save();
    }

    /// <summary>Pays all that is owed. The answer is what could be credited.</summary>
    public List<OwedPrize> PayAll()
    {
        var all = owed.Where(prize => prize.IsPayable).ToList();
        if (owed.Count > 0)
        {
            owed.Clear();
            all.ForEach(credit);
            save();
        }
        return all;
    }
}
