namespace Korvanta.Game;

/// <summary>The fragments that can still drop: unlocked by the cities rebuilt so far, and not owned yet.</summary>
public static class FragmentPool
{
    public static List<PropType> Remaining() =>
        [.. EquipClipData.Instance.CanDrawIds().Select(id => (PropType)int.Parse(id)).Where(fragment => !IsOwned(fragment))];

    /// <summary>One of the remaining fragments, each as likely as the next; null when none is left. It is not granted here.</summary>
    public static PropType? Draw() => Remaining() is { Count: > 0 } pool ? Rng.Pick(pool) : null;

    static bool IsOwned(PropType fragment)
    {
        var (piece, number) = fragment.ClipDigits;
        var gear = PlayerEquipData.Instance;
        return (fragment.IsPlaneClip ? gear.GetPlaneClipList(piece) : gear.GetWingClipList(piece)).Contains(number);
    }
}
