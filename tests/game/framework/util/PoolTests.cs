/*
 * Checks that pooled objects are reused, returned and retired correctly. Puff and Item are the
 * factories the pools call when they have nothing spare, and _container is the node where spare
 * objects rest. Objects come back through Remove or RemoveAll, when their lifetime ends, or when
 * their parent is deactivated; destroyed ones must drop out.
 */
namespace Snugfit.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestHost _host = new();
    readonly Node _container;

    public PoolTests() => _container = _host.Scene.Child("Container");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Preloads_and_returns_are_handed_out_before_any_copy_is_made()
    {
        AutoDeleteObject[] preloads = [Puff(_container), Puff(_container)];
        var pool = new VQObjectPool<AutoDeleteObject>(Puff, _container, preloads);
        // Preloads come out last first.
        Assert.Equal([preloads[1], preloads[0]], [pool.Get(), pool.Get()]);
        var third = pool.Get()!;
        third.Node.SetParent(_host.Scene);
        // Returning moves the object back under the container as well as switching it off.
        pool.Remove(third);
        Assert.Equal((_container, false), (third.Node.Parent, third.Node.IsActive));

        pool.RemoveAll();
        // The same three come back, so RemoveAll has returned what was still out and no fourth
        // copy was made.
        Assert.Equal([preloads[1], preloads[0], third], [pool.Get(), pool.Get(), pool.Get()]);
        Assert.Equal([true, true, true], _container.Children.Select(child => child.IsActive));
        // Without a factory an empty pool gives null.
        Assert.Null(new VQObjectPool<AutoDeleteObject>(null, _container).Get());
    }

    [Fact]
    public void A_timed_object_gets_its_whole_life_each_time_it_is_handed_out()
    {
        var pool = new VQObjectPool<AutoDeleteObject>(Puff, _container);
        var puff = pool.Get()!;
        // The link to the pool decides what the end of life means: with it the object is returned,
        // without it destroyed.
        puff.ObjectPool = pool;
        var unpooled = Puff(_host.Scene);
        _host.Wait(1);
        pool.Remove(puff);
        Assert.Same(puff, pool.Get());

        // The unpooled object is now 2.9 seconds old and gone. The pooled one was handed out again
        // after 1 second, so it is only 1.9 into its 2 seconds.
        _host.Wait(1.9f);
        Assert.Equal((true, false), (puff.Node.IsActive, unpooled.IsAlive));
        _host.Wait(0.1f);
        Assert.Equal((false, true), (puff.Node.IsActive, puff.IsAlive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_whose_parent_is_deactivated_is_switched_off_and_pooled_once(bool borrowed)
    {
        var pool = _host.Scene.Add(new PomeliObjectPool(Item, _container));
        var item = pool.Get()!;
        var parent = borrowed ? _host.Scene.Child("Popup") : _container;
        item.Node.SetParent(parent);
        parent.IsActive = false;
        // Reactivating the parent must not bring the item back with it.
        parent.IsActive = true;
        Assert.Equal((_container, false), (item.Node.Parent, item.Node.IsActive));

        // The item has already returned by itself. Were it pooled a second time here, both calls
        // to Get below would hand out the same object.
        pool.RemoveAll();
        Assert.Same(item, pool.Get());
        Assert.NotSame(item, pool.Get());
    }

    [Fact]
    public void An_item_destroyed_with_a_borrowed_parent_is_never_handed_out_again()
    {
        var pool = _host.Scene.Add(new PomeliObjectPool(Item, _container));
        var popup = _host.Scene.Child("Popup");
        pool.Get()!.Node.SetParent(popup);
        popup.Destroy();
        // Destruction has taken effect after this step, and the item must not have escaped into
        // the container.
        _host.Step();

        Assert.Empty(_container.Children);
        Assert.True(pool.Get()!.IsActiveAndEnabled);
    }

    static AutoDeleteObject Puff(Node parent) => parent.Child("Puff").Add(new AutoDeleteObject(timeLife: 2));

    static PomeliObjectPoolItem Item(Node parent) => parent.Child("Item").Add(new PomeliObjectPoolItem());
}
