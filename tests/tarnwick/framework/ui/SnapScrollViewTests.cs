/*
 * Drags and steers a horizontal list whose items snap to the middle of the viewport. AddList
 * builds viewport, row and items and initialises the view; the tests then feed pointer input or
 * call GoItemPos, let frames run, and compare the chosen index with where the item really lies on
 * screen.
 */
using Tarnwick.UI;

namespace Tarnwick.Tests;

public sealed class SnapScrollViewTests : IDisposable
{
    private readonly TestGame _game = new(root => root.Add(new ScreenCanvas()));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Items are 220 apart, 200 wide plus a gap of 20, so a slow drag changes the item beyond 110:
    /// 90 falls back and 130 moves on. Released without a pause, 160 is carried on to item 2. Drags
    /// past either end stop at the outermost item.
    /// </summary>
    [Theory]
    [InlineData(-90, 30, false, 0)]
    [InlineData(-130, 30, false, 1)]
    [InlineData(-160, 0, false, 2)]
    [InlineData(-600, 0, false, 4)]
    [InlineData(300, 0, false, 0)]
    [InlineData(-600, 0, true, 0)]
    public void A_drag_ends_with_an_item_in_the_middle(float drag, int framesHeld, bool isLocked, int index)
    {
        var (view, ended) = (AddList(5, 200), 0);
        view.DragLock = isLocked;
        view.OnEndedScrollEvent += () => ended++;

        // The pointer travels for ten frames and then rests for framesHeld, which takes the speed
        // out of the release.
        for (var frame = 0; frame <= 10 + framesHeld; frame++)
        {
            Input.ReportPointer(Screen.Size / 2 + new Vector2(drag * Math.Min(frame, 10) / 10, 0), isDown: true);
            _game.Step();
        }

        Input.ReportPointer(default, isDown: false);
        _game.Run(3);

        Assert.Equal((index, isLocked ? 0 : 1), (view.ItemIndex, ended));
        Assert.Equal(Screen.Width / 2, view.Content.Owner.Children[index].Position.X, 1);
    }

    [Fact]
    public void Going_to_an_item_is_not_fought_by_the_snap_and_ignores_bad_indices()
    {
        var (view, heard) = (AddList(5, 200), new List<int>());
        view.OnChangeItemIndexEvent += heard.Add;

        // The two bad indices arrive while the move to item 1 is under way and must neither stop
        // it nor raise an event. Item 1 of 5 lies at 1 / (5 - 1) = 0.25.
        view.GoItemPos(4, immediate: true);
        view.GoItemPos(1, immediate: false);
        view.GoItemPos(-1, immediate: true);
        view.GoItemPos(view.TotalItemCount, immediate: true);
        _game.Run(1);

        Assert.Equal([4, 1], heard);
        Assert.Equal(0.25f, view.NormalizedPosition, 4);
    }

    [Fact]
    public void An_item_outside_the_viewport_cannot_be_pressed()
    {
        var items = AddList(5, 200).Content.Owner.Children;
        foreach (var item in items) item.Add(new Image { BlocksTaps = true });

        // The viewport reaches 300 to each side of its middle. The centre of item 1 is at 220 and
        // can be hit, that of item 2 at 440 cannot.
        Assert.Equal([items[1], null], items.Skip(1).Take(2).Select(item => Pointer.GraphicAt(item.Position.XY)?.Owner));
    }

    /// <summary>
    /// In both cases row and padding together are 600 wide, just like the viewport. There is
    /// nothing to scroll, and a position computed by dividing by that range would not be finite.
    /// </summary>
    [Theory]
    [InlineData(1, 200, 20)]
    [InlineData(3, 0, 0)]
    public void A_row_that_fits_or_has_no_width_still_has_finite_places(int count, float width, float spacing)
    {
        var view = AddList(count, width, spacing);

        view.GoItemPos(view.TotalItemCount - 1, immediate: true);

        Assert.InRange(view.TotalItemCount, 1, 2);
        Assert.Equal(Screen.Width / 2, view.Content.Owner.Children[0].Position.X, 1);
    }

    /// <summary>
    /// The count must be at least 1, as the first item serves as the measure. The padding lets the
    /// outermost items reach the middle: (600 - 200) / 2 = 200.
    /// </summary>
    private SnapScrollView AddList(int count, float itemWidth, float spacing = 20)
    {
        var viewport = _game.Root.AddRect("List", new(600, 200));
        var row = viewport.AddRect("Row", new(0, 200), anchor: Anchor.Left).Get<UiRect>()!;
        row.Pivot = Anchor.Left;
        for (var i = 0; i < count; i++) row.Owner.AddRect("Item", new(itemWidth, 200));
        var view = viewport.Add(new SnapScrollView
        {
            Content = row,
            HLG_Contents = row.Owner.Add(new HorizontalLayout { Spacing = spacing, Padding = (600 - itemWidth) / 2 }),
            RTF_Item = row.Owner.Children[0].Get<UiRect>()!,
        });
        view.Init();
        view.ResetItemNormals();
        return view;
    }
}
