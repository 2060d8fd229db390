/*
 * Keeps the wheel's draws, toy pieces and unpaid prizes in one record, which is repaired as it
 * loads. The setters and piece counts change memory only, until SaveData writes the whole record.
 * Owing or paying a prize through OwedPieces calls SaveData too, so a draw spent just before is
 * saved along with the prize it bought.
 */
namespace Korvanta.Game;

/// <summary>The free-toy wheel's saved draws, and the pieces won on it.</summary>
public sealed class PlayerFreeToyData : IJsonData<PlayerFreeToyData>
{
    public readonly FreeToyDataParam freeToyData;

    public PlayerFreeToyData() => freeToyData = Load<FreeToyDataParam>(repair: body =>
    {
        body.drawCount = Math.Max(body.drawCount, 0);
        body.toyProgressDic = body.toyProgressDic.Where(toy => Enum.IsDefined(toy.Key) && toy.Value >= 0).ToDictionary();
        // Crediting casts the kind to a FreeToyType key, so a kind outside that enum would add
        // pieces under an undefined toy.
        body.owedPrizes.RemoveAll(prize => !Enum.IsDefined((FreeToyType)prize.kind));
    });

    public int DrawCount
    {
        get => freeToyData.drawCount;
        set
        {
            freeToyData.drawCount = value;
            // Both track points are on while a draw is left: going from 1 to 0 turns them off.
            TrackPointMgr.Instance.SetTrackPoint(TrackPointType.MainFreeToy, value > 0);
            TrackPointMgr.Instance.SetTrackPoint(TrackPointType.ScorePanelFreeToy, value > 0);
        }
    }

    /// <summary>All draws ever made.</summary>
    public int WheelPlay_Accumulate { get => freeToyData.wheelPlay_Accumulate; set => freeToyData.wheelPlay_Accumulate = value; }

    /// <summary>The pieces of draws that are drawn and not yet paid.</summary>
    public OwedPrizes OwedPieces =>
        new(freeToyData.owedPrizes, prize => AddToyProgressCount((FreeToyType)prize.kind, prize.count), SaveData);

    public int GetToyProgressCount(FreeToyType type) => freeToyData.toyProgressDic.GetValueOrDefault(type);

    public void AddToyProgressCount(FreeToyType type, int count) => freeToyData.toyProgressDic[type] = GetToyProgressCount(type) + count;

    /// <summary>Takes all of <paramref name="count"/> or nothing.</summary>
    public void ReduceToyPregressCount(FreeToyType type, int count)
    {
        // With 5 held, taking 8 leaves 5 and reports nothing, while taking 5 leaves an entry of 0.
        if (freeToyData.toyProgressDic.TryGetValue(type, out var held) && held >= count)
        {
            freeToyData.toyProgressDic[type] = held - count;
        }
    }

    public void SaveData() => Save(freeToyData);
}

public sealed class FreeToyDataParam
{
    public int drawCount;
    public Dictionary<FreeToyType, int> toyProgressDic = [];
    public int wheelPlay_Accumulate;
    public List<OwedPrize> owedPrizes = [];
}
