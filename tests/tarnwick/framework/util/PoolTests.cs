/*
 * Checks how a pool makes, lends, takes back and ends its items. Pool builds one whose items are
 * numbered from 1 in the order they are made, across the pools of a test, because _made is shared.
 * Each Item writes the hooks called on it into Story, and the pool's end callback puts its number
 * into _ended, so both the life of one item and the order of endings can be compared. The last
 * test does the same with real scene objects.
 */
using Tarnwick.Util;

namespace Tarnwick.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<int> _ended = [];
    private int _made;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Items_go_out_last_in_first_and_the_pool_grows_only_when_asked()
    {
        var pool = Pool(3);
        Item?[] items = [pool.Get(), pool.Get(), pool.Get(), pool.Get(), pool.Get(increaseCapacity: true)];
        // Items 1 to 3 are made up front and the last one made goes out first. The fourth request
        // finds nothing and gets null; the fifth may grow the pool and gets item 4.
        Assert.Equal([3, 2, 1, null, 4], items.Select(item => item?.Id));
        // An item made on demand goes straight out, without the "back" that prepared items receive
        // when they are first put away.
        Assert.Equal((4, "made out"), (pool.Capacity, items[4]!.Story));

        items[1]!.OwnPool!.Return(items[1]);
        // The second return of the same item has no effect, so it is not waiting twice and its
        // story gains only one "back".
        pool.Return(items[1]);

        Assert.Equal((1, "made back out back"), (pool.InactiveCount, items[1]!.Story));
        Assert.Same(items[1], pool.Get());
    }

    /// <summary>
    /// Items 10, 9 and 8 are in use and 1 to 7 wait. Shrinking to 6 leaves room for three waiting
    /// items, so 4 to 7 are ended. A size below the three in use, or one far too large, is refused
    /// and the capacity stays at 10.
    /// </summary>
    [Theory]
    [InlineData(6, 6, new[] { 4, 5, 6, 7 })]
    [InlineData(3, 3, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(2, 10, new int[0])]
    [InlineData(12, 12, new int[0])]
    [InlineData(int.MaxValue, 10, new int[0])]
    public void Shrinking_ends_waiting_items_and_never_those_in_use(int wanted, int capacity, int[] ended)
    {
        var pool = Pool(10);
        for (var i = 0; i < 3; i++) pool.Get();

        pool.Resize(wanted, trimExcess: true);

        Assert.Equal((capacity, 10 - ended.Length), (pool.Capacity, pool.Count));
        Assert.Equal(ended, _ended);
    }

    [Fact]
    public void Ending_items_frees_their_places_which_are_filled_all_or_nothing()
    {
        var pool = Pool(3);
        var item = pool.Get()!;
        // An item of another pool is left alone: its number, 4, does not appear in _ended below.
        pool.Terminate(Pool(1).Get());
        pool.Terminate(item);
        // Ending an item that is still out returns it first, hence the "back" before "ended".
        Assert.Equal(("made back out back ended", null), (item.Story, item.OwnPool));

        // Only one place is free, so two items do not fit and none is made. With growth allowed,
        // items 5 and 6 are added and the capacity rises from 3 to 5.
        pool.Prepare(2);
        Assert.Equal(2, pool.Count);
        pool.Prepare(2, increaseCapacity: true);
        Assert.Equal((4, 5), (pool.Count, pool.Capacity));

        pool.Get();
        pool.Clear();
        // Item 3 was ended above. Clearing ends item 6 first, because it is in use, and then the
        // waiting ones in order.
        Assert.Equal([3, 6, 1, 2, 5], _ended);
        Assert.Equal(5, pool.EmptyCount);
    }

    [Fact]
    public void A_half_made_item_is_ended_even_if_its_hooks_throw()
    {
        var pool = new PoolBase<Item>(new(0), _ => new(++_made, isFaulty: _made == 2), item => _ended.Add(item.Id), 3);

        Assert.Equal((2, 1), (pool.Count, pool.EmptyCount));
        Assert.Equal([2], _ended);
        // Item 2 throws from each hook, so being made and being ended give one error each.
        Assert.Equal(2, _game.TakeErrors().Count);
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(5, 8)]
    [InlineData(8, 8)]
    [InlineData(int.MaxValue, PoolBase<object>.Limit)]
    public void Storage_comes_in_powers_of_two(int count, int storage) =>
        Assert.Equal(storage, PoolBase<object>.GetOptimalCapacity(count));

    [Fact]
    public void Scene_objects_wait_inactive_and_are_destroyed_with_the_pool()
    {
        var template = new Template(() => new SceneObject("Shell").Add(new BehaviourBase()).Owner);
        var pool = new ObjectPool<BehaviourBase>(template.Prototype.Get<BehaviourBase>()!, _game.Root, copy =>
            copy.Owner.Tag = "set", 1);
        var (waited, fresh) = (pool.Get()!.Owner, pool.Get(increaseCapacity: true)!.Owner);
        // Getting a prepared object does not switch it on; that is left to the caller. The object
        // made on demand has never waited and is still active.
        Assert.Equal((false, true, "Test/Shell", "set"), (waited.ActiveSelf, fresh.ActiveSelf, fresh.Path, fresh.Tag));

        pool.ReturnAll();
        Assert.False(fresh.ActiveSelf);
        pool.Clear();
        // Destroyed objects have left the scene once a frame has passed.
        _game.Step();

        Assert.Empty(_game.Root.Children);
    }

    private PoolBase<Item> Pool(int capacity) => new(new(0), _ => new(++_made), item => _ended.Add(item.Id), capacity);

    private sealed class Item(int id, bool isFaulty = false) : IPoolObject
    {
        public int Id => id;
        public string Story { get; private set; } = "";
        public IPoolBase? OwnPool { get; set; }

        public void OnGenerate() => Tell("made");
        public void OnGet() => Tell(" out");
        public void OnReturn() => Tell(" back");
        public void OnTerminate() => Tell(" ended");

        private void Tell(string news) => Story += isFaulty ? throw new InvalidOperationException(news) : news;
    }
}
