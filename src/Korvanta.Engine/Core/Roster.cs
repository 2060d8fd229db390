namespace Korvanta.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips members that have left and does not reach
/// those that joined after it began. Joining, leaving and walking allocate nothing once the roster has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    /// <summary>The current world's roster of <typeparamref name="T"/>, such as its enabled cameras.</summary>
    public static Roster<T> Current => World.Current.Shared<Roster<T>>();

    public int Count => places.Count;

    public bool Contains(T member) => places.ContainsKey(member);

    public void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, members.Count))
        {
            members.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out var place))
        {
            members[place] = null;
        }
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        return new(this);
    }

    void CloseGaps()
    {
        if (walks > 0 || members.Count <= places.Count * 2)
        {
            return;
        }
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
        {
            places[members[i]!] = i;
        }
    }

    public struct Walk : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int index = -1;

        internal Walk(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            roster.walks++;
        }

        public readonly T Current => roster.members[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.members[index] is not null)
                {
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
