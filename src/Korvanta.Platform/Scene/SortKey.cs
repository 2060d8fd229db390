namespace Korvanta.Platform;

/// <summary>Orders the items of a list by group, then by rank, and otherwise leaves them as they came.</summary>
readonly record struct SortKey(int Group, float Rank, int Index) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) => (Group, Rank, Index).CompareTo((other.Group, other.Rank, other.Index));
}
