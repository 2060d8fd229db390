/*
 * Builds a bare monster node with its item, its animator manager and an animator whose only state
 * is a looping idle.
 */
namespace Korvanta.Content;

static class CityMonster
{
    public static Node Build() => new Node().With(new MonsterItem(), new MonsterAnimatorManager(), new Animator(Graph()));

    static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        graph.State("idle", Clip.Looping(1));
        return graph;
    }
}
