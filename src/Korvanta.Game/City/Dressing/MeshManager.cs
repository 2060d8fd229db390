/*
 * Lends springs from one list that grows on demand; they come back with their old state, which the
 * borrower overwrites.
 */
namespace Korvanta.Game;

/// <summary>Keeps the springs of one wobble for the next.</summary>
public sealed class MeshManager : SingletonBase<MeshManager>
{
    readonly List<VertexRubber> vertexRubberCache = new(1024);

    public void GetVertexRubber(List<VertexRubber> list, int num)
    {
        while (vertexRubberCache.Count < num)
        {
            vertexRubberCache.Add(new());
        }
        list.AddRange(vertexRubberCache.Take(num));
        // Lent springs leave the cache, so they cannot be lent twice.
        vertexRubberCache.RemoveRange(0, num);
    }

    public void RecycleVertexRubber(List<VertexRubber> list) => vertexRubberCache.AddRange(list);
}
