namespace Korvanta.Game;

/// <summary>The pacing steps of a run. A step chooses the sections; it is their checkpoints that raise the speed.</summary>
public enum SpeedType { One, Two, Three, Four }

/// <summary>A place in the pacing: what one ground section has to be.</summary>
public readonly record struct SectionType(SpeedType speedType, bool hasCheckPoint, int sectionIndex)
{
    public static SectionType First => new(SpeedType.One, hasCheckPoint: true, sectionIndex: 0);

    /// <summary>The place after this one. The last step repeats for ever.</summary>
    public SectionType Next(SectionSettingData settings)
    {
        var (step, index) = (speedType, sectionIndex + 1);
        if (index >= settings.GetSectionCountBySpeedType(step))
        {
            (step, index) = (step == SpeedType.Four ? step : step + 1, 0);
        }
        return new(step, settings.GetHasCheckPointBySpeedTypeIndex(step, index), index);
    }
}
