namespace Korvanta.Game;

/// <summary>The two kinds of gear, and the equipment page's tab for each.</summary>
public enum EquipPageType { Plane, Wing }

/// <summary>One plane or wing, with its row of the table and its entry in the record. Id 0 stands for none of that kind.</summary>
public readonly record struct EquipPiece(EquipPageType Kind, int Id)
{
    public bool Exists => Id > 0;
    public bool IsPlane => Kind == EquipPageType.Plane;
    public IEquipTable Table => TableOf(Kind);
    public string Name => Table.GetName(Id);
    public int Level => IsPlane ? Gear.GetPlaneLevel(Id) : Gear.GetWingLevel(Id);
    public int MaxLevel => Table.GetMaxLevel(Id);
    public int Clips => (IsPlane ? Gear.GetPlaneClipList(Id) : Gear.GetWingClipList(Id)).Count;
    public int MaxClips => Table.GetMaxClip(Id);
    public int UpgradeCost => Table.GetUpgradeCost(Id, Level);
    public bool IsCombined => Level > MachineInfo.NotCombined;
    public bool CanCombine => !IsCombined && Clips == MaxClips;
    public bool CanUpgrade => IsCombined && Level < MaxLevel;

    static PlayerEquipData Gear => PlayerEquipData.Instance;

    public static IEquipTable TableOf(EquipPageType kind) => kind == EquipPageType.Plane ? EquipPlaneData.Instance : EquipWingData.Instance;

    /// <summary>The piece that is highlighted on the equipment page.</summary>
    public static EquipPiece Selected(EquipPageType kind) =>
        new(kind, kind == EquipPageType.Plane ? Gear.SelectPlaneId : Gear.SelectWingId);

    public static bool AreLinked(int planeId, int wingId) =>
        planeId > 0 && wingId > 0 && EquipPlaneData.Instance.GetWingId(planeId) == wingId;

    /// <summary>Puts the seconds that it adds in place of the "N" in a description.</summary>
    public string Describe(string pattern) => pattern.Replace("N", $"{Table.GetPropSeconds(Id, Level)}");

    /// <summary>The first level combines it; each one after that is a star.</summary>
    public void Raise()
    {
        if (IsPlane)
        {
            Gear.AddPlaneLevel(Id, 1);
        }
        else
        {
            Gear.AddWingLevel(Id, 1);
        }
    }

    /// <summary>Sends its own one of a run of events, which begins with that of the first plane or the first wing.</summary>
    public void Report(EventType firstPlane, EventType firstWing)
    {
        if (Exists && Id <= (IsPlane ? PlayerEquipData.PlaneCount : PlayerEquipData.WingCount))
        {
            CollectInfoEvent.SendEvent((IsPlane ? firstPlane : firstWing) + (Id - 1));
        }
    }
}
