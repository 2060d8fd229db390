namespace Korvanta.Platform;

/// <summary>Keeps what was made on the graphics card for an object, and frees it after a minute or two out of use.</summary>
sealed class GpuCache<TKey, TValue> where TKey : class where TValue : class, IDisposable
{
    const int FramesBetweenSweeps = 60 * World.FrameRate;

    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public TValue? Find(TKey key)
    {
        var entry = entries.GetValueOrDefault(key);
        entry?.LastUsed = frame;
        return entry?.Value;
    }

    /// <summary>Stores a value, freeing the one it replaces.</summary>
    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = new(value) { LastUsed = frame };
        return value;
    }

    public void NextFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
        {
            return;
        }
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > FramesBetweenSweeps)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    sealed record Entry(TValue Value)
    {
        public int LastUsed { get; set; }
    }
}
