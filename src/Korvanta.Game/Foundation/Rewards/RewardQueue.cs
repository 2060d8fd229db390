namespace Korvanta.Game;

/// <summary>One reward: a <see cref="PropType"/> value and an amount.</summary>
public sealed record RewardQueue(int propTypeArr, int propCountArr)
{
    public RewardQueue(PropType kind, int count) : this((int)kind, count) { }

    public PropType Kind => (PropType)propTypeArr;
}
