/*
 * Turns the worn or trial plane and wing into longer power-ups, and a linked pair into a higher
 * score multiple. The results are added to the totals in GameData rather than assigned, so calling
 * a Set method twice for one run counts its gear twice.
 */
namespace Korvanta.Game;

// What the gear does for a run. The durations and the multiplier are set afresh before every run, so nothing piles up.
public sealed partial class EquipmentMgr
{
    const int TrialLevel = 1;

    public void SetEquipPlaneEffect() => LengthenProps(new(EquipPageType.Plane, Gear.RunPlaneId), isOnTrial: Gear.trialPlaneId > 0);

    public void SetEquipWingEffect() => LengthenProps(new(EquipPageType.Wing, Gear.RunWingId), isOnTrial: Gear.trialWingId > 0);

    public void SetEquipLinkEffect()
    {
        // Trial pieces can complete a link too, since the run ids prefer them.
        if (EquipPiece.AreLinked(Gear.RunPlaneId, Gear.RunWingId))
        {
            GameData.Instance.ScoreMultiple += EquipPlaneData.Instance.GetLinkEffectValue(Gear.RunPlaneId);
        }
    }

    public void AddPropTime(PropType propType, int addTime)
    {
        var run = GameData.Instance;
        switch (propType)
        {
            case PropType.Magnet:
                run.magnetTime += addTime;
                break;
            case PropType.Shield:
                run.protectShieldTime += addTime;
                break;
            case PropType.Aircraft:
                run.aircraftTime += addTime;
                break;
            case PropType.DoubleEnergy:
                run.doubleCoinTime += addTime;
                break;
        }
    }

    void LengthenProps(EquipPiece piece, bool isOnTrial)
    {
        if (!piece.Exists)
        {
            return;
        }
        // A lent piece counts as level 1, because the player's own level for it may be -1, not
        // combined.
        var seconds = piece.Table.GetPropSeconds(piece.Id, isOnTrial ? TrialLevel : piece.Level);
        foreach (var prop in piece.Table.GetPropTypeArr(piece.Id))
        {
            // The table names props as text, and a name that PropType lacks throws here.
            AddPropTime(Enum.Parse<PropType>(prop), seconds);
        }
        piece.Report(EventType.Level_Start_Equip1, EventType.Level_Start_Wings1);
    }
}
