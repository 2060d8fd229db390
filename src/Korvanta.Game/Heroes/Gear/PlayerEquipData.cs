/*
 * Holds the player's planes and wings and announces changes to them. The constructor loads the
 * record, has it repaired against the equipment tables, then pads both lists so that each id up to
 * PlaneCount or WingCount has an entry. Planes and wings share the private helpers, which take the
 * list and the event to raise. Reads accept an id outside the list, while AddClip and AddLevel
 * need one inside it.
 */
namespace Korvanta.Game;

/// <summary>The planes and wings: fragments, levels, and which are worn. Ids count from 1, and 0 means none.</summary>
public sealed class PlayerEquipData : IJsonData<PlayerEquipData>
{
    public const int PlaneCount = 4;
    public const int WingCount = 3;
    public const int ClipsPerPiece = 3;
    /// <summary>
    /// Trials are tested with "&gt; 0", so 0 would also count as none.
    /// </summary>
    public const int NoTrial = -1;

    public readonly EquipDataParam equipData;

    // Lent for the coming run when above 0. They are not saved.
    public int trialPlaneId = NoTrial;
    public int trialWingId = NoTrial;

    public PlayerEquipData()
    {
        equipData = Load<EquipDataParam>(repair: body =>
        {
            Repair(body.planeList, EquipPlaneData.Instance, ref body.planeId, ref body.selectPlaneId);
            Repair(body.wingList, EquipWingData.Instance, ref body.wingId, ref body.selectWingId);
        });
        // A new record has empty lists. Padding fills them with pieces that are not combined and
        // have no fragments.
        equipData.planeList.PadTo(PlaneCount, _ => new());
        equipData.wingList.PadTo(WingCount, _ => new());
    }

    // Each carries the piece's id.
    public event Action<int>? PlaneClipChange;
    public event Action<int>? WingClipChange;
    public event Action<int>? PlaneLevelChange;
    public event Action<int>? WingLevelChange;
    public event Action<int>? PlaneIdChange;
    public event Action<int>? WingIdChange;
    public event Action<int>? SelectPlaneIdChange;
    public event Action<int>? SelectWingIdChange;

    public int PlaneId { get => equipData.planeId; set => Change(ref equipData.planeId, value, PlaneIdChange); }
    public int WingId { get => equipData.wingId; set => Change(ref equipData.wingId, value, WingIdChange); }

    /// <summary>The plane that the coming run takes along: the one on trial, or else the one worn.</summary>
    public int RunPlaneId => trialPlaneId > 0 ? trialPlaneId : PlaneId;
    /// <summary>
    /// With trialWingId 2 and WingId 1 the run takes wing 2; with trialWingId -1 it takes wing 1.
    /// </summary>
    public int RunWingId => trialWingId > 0 ? trialWingId : WingId;

    /// <summary>The plane highlighted on the equipment page, which need not be combined yet.</summary>
    public int SelectPlaneId { get => equipData.selectPlaneId; set => Change(ref equipData.selectPlaneId, value, SelectPlaneIdChange); }
    public int SelectWingId { get => equipData.selectWingId; set => Change(ref equipData.selectWingId, value, SelectWingIdChange); }

    /// <summary>
    /// For a known id this is the stored list itself, so editing it would change the record without
    /// raising PlaneClipChange. An unknown id gets a new empty list.
    /// </summary>
    public List<int> GetPlaneClipList(int planeId) => Piece(equipData.planeList, planeId)?.clipList ?? [];

    public List<int> GetWingClipList(int wingId) => Piece(equipData.wingList, wingId)?.clipList ?? [];

    public void AddPlaneClip(int planeId, int clipIndex) => AddClip(equipData.planeList, planeId, clipIndex, PlaneClipChange);

    public void AddWingClip(int wingId, int clipIndex) => AddClip(equipData.wingList, wingId, clipIndex, WingClipChange);

    public int GetPlaneLevel(int planeId) => LevelOf(equipData.planeList, planeId);

    public int GetWingLevel(int wingId) => LevelOf(equipData.wingList, wingId);

    public void AddPlaneLevel(int planeId, int levelCount) => AddLevel(equipData.planeList, planeId, levelCount, PlaneLevelChange);

    public void AddWingLevel(int wingId, int levelCount) => AddLevel(equipData.wingList, wingId, levelCount, WingLevelChange);

    /// <summary>Whether the plane has been combined.</summary>
    public bool UnLockPlane(int id) => GetPlaneLevel(id) > MachineInfo.NotCombined;

    public bool UnLockWing(int id) => GetWingLevel(id) > MachineInfo.NotCombined;

    public int GetTotalPlaneLevel() => StarsOf(equipData.planeList);

    public int GetTotalWingLevel() => StarsOf(equipData.wingList);

    public int GetTotalEquipLevel() => GetTotalPlaneLevel() + GetTotalWingLevel();

    /// <summary>Whether any fragment can still drop.</summary>
    public bool HasClipUnLock() => FragmentPool.Remaining().Count > 0;

    public void SaveData() => Save(equipData);

    /// <summary>
    /// Ids count from 1 and the list from 0: in a list of three, id 3 reads index 2, while 0 and 4
    /// give null.
    /// </summary>
    static MachineInfo? Piece(List<MachineInfo> pieces, int id) => id >= 1 && id <= pieces.Count ? pieces[id - 1] : null;

    static int LevelOf(List<MachineInfo> pieces, int id) => Piece(pieces, id)?.level ?? MachineInfo.NotCombined;

    /// <summary>
    /// Pieces not combined stand at -1 and must not lower the sum: levels -1, 0 and 3 give 3.
    /// </summary>
    static int StarsOf(List<MachineInfo> pieces) => pieces.Sum(piece => Math.Max(piece.level, 0));

    static void AddClip(List<MachineInfo> pieces, int id, int clipIndex, Action<int>? changed)
    {
        var clips = pieces[id - 1].clipList;
        // A fragment already owned changes nothing and raises no event, so the count of the list
        // stays the count of different fragments.
        if (!clips.Contains(clipIndex))
        {
            clips.Add(clipIndex);
            changed?.Invoke(id);
        }
    }

    static void AddLevel(List<MachineInfo> pieces, int id, int levelCount, Action<int>? changed)
    {
        // The first step from -1 to 0 combines the piece. The maximum is left to the callers here.
        pieces[id - 1].level += levelCount;
        changed?.Invoke(id);
    }

    /// <summary>
    /// Trims first, so that the table is asked only about rows it has, and checks the worn id last,
    /// because that depends on the levels just clamped.
    /// </summary>
    static void Repair(List<MachineInfo> pieces, IEquipTable table, ref int wornId, ref int selectedId)
    {
        pieces.TrimTo(table.GetDataRow());
        foreach (var (index, piece) in pieces.Index())
        {
            // With a maximum of 5, a level of 9 becomes 5 and one of -4 becomes -1.
            piece.level = Math.Clamp(piece.level, MachineInfo.NotCombined, table.GetMaxLevel(index + 1));
            // Fragments 3, 3, 7, 1 become 3, 1. A duplicate would spoil the comparison of the
            // count with the number needed to combine.
            piece.clipList = [.. piece.clipList.Where(clip => clip is >= 1 and <= ClipsPerPiece).Distinct()];
        }
        // A worn piece must be combined, whereas a selected one only has to exist in the table.
        wornId = LevelOf(pieces, wornId) > MachineInfo.NotCombined ? wornId : 0;
        selectedId = selectedId >= 1 && selectedId <= table.GetDataRow() ? selectedId : 0;
    }
}

/// <summary>
/// The saved form. A piece's id is its place in the list plus 1, so reordering a list would hand
/// its progress to other pieces.
/// </summary>
public sealed class EquipDataParam
{
    public int planeId;
    public List<MachineInfo> planeList = [];
    public int wingId;
    public List<MachineInfo> wingList = [];
    public int selectPlaneId;
    public int selectWingId;
}

/// <summary>One plane or wing.</summary>
public sealed class MachineInfo
{
    public const int NotCombined = -1;

    /// <summary>The fragments owned, 1 to 3, in the order found. They stay after combining.</summary>
    public List<int> clipList = [];

    /// <summary>0 once combined, then one more for each star.</summary>
    public int level = NotCombined;
}
