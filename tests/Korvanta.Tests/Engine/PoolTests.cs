/*
 * Tests the lending and return of pooled copies and the loading and unloading of their sub-pools.
 * The catalog offers three kinds, each a node with a Witness on its child, so the spawn and
 * despawn notices have to reach below the copy's root. They gather in the shared list happened.
 */
namespace Korvanta.Tests;

public sealed class PoolTests : IDisposable
{
    readonly List<string> happened = [];
    readonly BareWorld bare;

    public PoolTests()
    {
        var catalog = new Catalog();
        foreach (var name in (string[])["coin", "cone", "cloud"])
        {
            catalog.Add("Things/" + name, () => new Node().Holding(new Node().With(new Witness(happened))));
        }
        bare = new(setup => setup with { Catalog = catalog });
    }

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_copy_is_lent_again_once_it_is_back_however_often_it_was_returned()
    {
        var pool = bare.Add(new Pool("things") { Folder = "Things/" });
        var first = pool.Spawn("coin", new(1, 2, 3), Quaternion.Identity)!;
        Assert.Equal((true, new Vector3(1, 2, 3)), (first.IsActiveInScene, first.Position));

        pool.Despawn(first);
        pool.Despawn(first);

        Assert.False(first.IsActive);
        Assert.Equal(["spawned", "despawned"], happened);
        Assert.Same(first, Pool.Named("things").Spawn("coin"));
        // Had the second return put the copy back twice, it would now be lent to two users at
        // once.
        Assert.NotSame(first, pool.Spawn("coin"));
        Assert.Null(pool.Spawn("unicorn"));
    }

    [Fact]
    public void A_delayed_return_does_not_take_back_a_later_loan()
    {
        var pool = bare.Add(new Pool("things") { Folder = "Things/" });
        var copy = pool.Spawn("coin")!;
        // The same copy goes out again after an immediate return. The return left over from the
        // first loan falls due at 1 s and must be ignored, while the one for the second loan takes
        // effect at 2 s.
        pool.Despawn(copy, 1);
        pool.Despawn(copy);
        pool.Despawn(pool.Spawn("coin")!, 2);

        bare.Wait(1.5f);
        Assert.True(pool.IsSpawned(copy));
        bare.Wait(1);
        Assert.False(pool.IsSpawned(copy));
    }

    [Fact]
    public void A_kind_is_preloaded_one_a_frame_and_only_empty_sub_pools_of_other_kinds_are_unloaded()
    {
        var pool = bare.Add(new Pool("things"));
        var stock = pool.Node.Add(new AddResourcesItem(
            [("Things/coin", SceneType.City2), ("Things/cone", SceneType.City2), ("Things/cloud", SceneType.SkyCity)]));
        string Open() => string.Join(' ', ((string[])["coin", "cone", "cloud"]).Where(pool.HasSubPool));

        // The first kind of the scene is opened at once and the second in a later frame. "cloud"
        // belongs to another scene and is not preloaded.
        stock.PreLoadResources(SceneType.City2);
        Assert.Equal("coin", Open());
        bare.Step(3);
        Assert.Equal("coin cone", Open());

        // Spawning opens the sub-pool of "cloud", and destroying the copy leaves it empty and
        // ready to be unloaded.
        pool.Spawn("cloud")!.Destroy();
        stock.UnLoadUnUseRes();
        bare.Wait(3);
        // Asking again restarts the wait: "cloud" is still there 7 s after the first request and 4
        // s after the second, and gone at 6 s after the second. The kinds of the preloaded scene
        // stay.
        stock.UnLoadUnUseRes();
        bare.Wait(4);
        Assert.Equal("coin cone cloud", Open());
        bare.Wait(2);
        Assert.Equal("coin cone", Open());
    }

    sealed class Witness(List<string> happened) : Component, IPooled
    {
        public void OnSpawned() => happened.Add("spawned");

        public void OnDespawned() => happened.Add("despawned");
    }
}
