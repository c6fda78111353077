/*
 * Checks where elements end up, mostly in display pixels with y counted up from the bottom.
 * Reading DisplayRect, as AssertAt does, brings the layout up to date, so many tests change an
 * element and measure it with no Step between. Sizes are given in canvas units, which equal pixels
 * at the default 1280 by 720 and are scaled on other displays. The remaining tests cover text
 * fitting, scrolling, world canvases and allocation.
 */
namespace Kestrix.Engine.Tests.UI;

using Kestrix.Engine.Cameras;
using Kestrix.Engine.UI;
using static Kestrix.Engine.UI.Elements;
using static Staging;

public sealed class LayoutTests
{
    [Fact]
    public void Anchored_elements_follow_the_shape_of_the_display()
    {
        using var test = TestEngine.Start();
        Show(
            Block(100, 40).Anchored(Anchor.TopRight, -20, -8).As(out var corner),
            Element("Sheet").Stretched(new Insets(4, 8, 12, 16)).As(out var sheet)
        );
        // The right edge is 1280 - 20 = 1260 and the top 720 - 8 = 712, from which the size is
        // taken off.
        AssertAt(corner, 1160, 672, 100, 40);

        Display.Resize(new Vector2(540, 960));

        // The scale is now 540 / 720 = 0.75, so the block is 75 by 30, and its offsets of 20 and 8
        // become 15 and 6: left is 540 - 15 - 75 = 450, bottom 960 - 6 - 30 = 924.
        AssertAt(corner, 450, 924, 75, 30);
        // The insets run left, top, right, bottom and scale to 3, 6, 9 and 12, so the width is 540
        // - 3 - 9 = 528 and the height 960 - 6 - 12 = 942.
        AssertAt(sheet, 3, 12, 528, 942);
    }

    [Fact]
    public void A_world_position_is_a_pixel_and_writing_one_moves_the_anchor_offset()
    {
        using var test = TestEngine.Start();
        Display.Resize(new Vector2(1440, 1440));
        Show(Block(10, 10).Anchored(Anchor.TopLeft).As(out var flyer));

        flyer.Transform.Position = new Vector3(200, 1400, 0);
        // At 1440 square the scale is 2: 200 pixels from the left are 100 units, and 1440 - 1400 =
        // 40 pixels below the top are -20.
        Assert.Equal(new Vector2(100, -20), flyer.Layout.AnchorOffset);

        flyer.Layout.AnchorOffset += new Vector2(5, 0);
        test.Step();
        Assert.Equal(new Vector3(210, 1400, 0), flyer.Transform.Position);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_skips_inactive_and_floating_children()
    {
        using var test = TestEngine.Start();
        var (first, narrow, wide) = (Block(50, 20), Spacer(), Spacer().Flexible(2));
        var row = Row(first, Block(99, 99).Inactive(), narrow, Block(99, 99).Anchored(Anchor.Top), wide);
        Show(row.Sized(390, 60).Padded(10).Spaced(10).Anchored(Anchor.BottomLeft));

        // Padding leaves 370 of the 390, and two gaps and the first block take 70 more. The spare
        // 300 is shared 1 to 2, as 100 and 200. The two skipped children take neither width nor a
        // gap.
        AssertAt(first, 10, 20, 50, 20);
        AssertAt(narrow, 70, 10, 100, 40);
        AssertAt(wide, 180, 10, 200, 40);
    }

    [Fact]
    public void A_column_fits_its_rows_in_the_very_frame_that_they_are_replaced()
    {
        using var test = TestEngine.Start();
        var column = Column(Block(80, 30).As(out var old), Block(40, 10)).Spaced(5).Anchored(Anchor.BottomLeft);
        Show(column);
        AssertAt(column, 0, 0, 80, 45);

        old.Destroy();
        column.Holding(Block(20, 20).As(out var added));
        // The column owns its children's positions, so this one must be overwritten by the layout.
        added.Transform.LocalPosition = new Vector3(7, 7, 0);

        // The width shrinks to the widest child left, 40, and the height is 10 + 5 + 20 = 35. The
        // new block is centred at (40 - 20) / 2 = 10.
        AssertAt(column, 0, 0, 40, 35);
        AssertAt(added, 10, 0, 20, 20);
    }

    [Fact]
    public void A_grid_wraps_and_centres_its_last_line()
    {
        using var test = TestEngine.Start();
        var grid = Grid(Block(40, 20), Block(40, 30), Block(40, 20).As(out var last));
        Show(grid.Sized(width: 90).Spaced(10).Anchored(Anchor.BottomLeft));

        // Two blocks and a gap fill the 90 exactly, so the third wraps. The first line is as high
        // as its tallest block: 30 + 10 + 20 = 60. The last is centred at (90 - 40) / 2 = 25.
        AssertAt(grid, 0, 0, 90, 60);
        AssertAt(last, 25, 0, 40, 20);
    }

    [Theory]
    [InlineData(200, 0, false, 1, 20, false)]
    [InlineData(100, 0, true, 2, 20, false)]
    [InlineData(100, 0, false, 1, 18, false)]
    [InlineData(100, 40, true, 1, 18, false)]
    [InlineData(60, 0, false, 1, 14, true)]
    public void Text_wraps_then_shrinks_then_reports_being_clipped(
        float width,
        float height,
        bool wraps,
        int lines,
        float fontSize,
        bool isClipped
    )
    {
        using var test = TestEngine.Start();
        var label = new Label { FontSize = 20, Wraps = wraps };
        Show(Column(Text(label).Sized(height: height)).Sized(width));
        test.Step();

        label.Text = "12345 6789";
        test.Step();

        Assert.Equal((lines, fontSize, isClipped), (label.Block.Lines.Count, label.Block.FontSize, label.IsClipped));
    }

    [Fact]
    public void A_world_canvas_hangs_over_its_point_and_leaves_its_transform_alone()
    {
        using var test = TestEngine.Start();
        var camera = new SceneObject("Camera").Add<Camera>();
        var point = new Vector3(2, 1, 20);
        var canvas = new SceneObject("Countdown")
            .At(point)
            .With(new WorldCanvas())
            .Holding(Block(8, 8).As(out var text));
        test.Step();

        var pixel = camera.WorldToScreen(point);
        // The block is 8 wide and high and centred on the point, so its corner lies 4 pixels left
        // of and below it.
        AssertAt(text, pixel.X - 4, pixel.Y - 4, 8, 8);
        Assert.Equal(point, canvas.Transform.Position);
    }

    [Fact]
    public void A_list_scrolled_to_its_end_stays_there_as_its_content_grows_and_nowhere_else_moves()
    {
        using var test = TestEngine.Start();
        var rows = Column(Block(100, 80).As(out var growing), Block(100, 80), Block(100, 20).As(out var last));
        // The rows are 180 high in a view of 100, so the limit starts at 80.
        Show(Scrolling(rows, maxHeight: 100).Exposing(out ScrollView list));

        // Before the next layout the limit is the old one, as it is in the frame of a purchase.
        list.Offset = float.MaxValue;
        growing.Layout.OwnSize = new Vector2(100, 110);
        list.Offset = float.MaxValue;
        // Reading the rectangle runs the layout. The rows are now 210 high, and the offset, held
        // at the old limit of 80 until then, has to follow the end to 110.
        Assert.Equal(last.Layout.DisplayRect.Min.Y, list.Layout.DisplayRect.Min.Y, 0.01f);
        Assert.Equal((110f, 110f), (list.Offset, list.MaxOffset));

        list.Offset = 30;
        growing.Layout.OwnSize = new Vector2(100, 140);
        // The read is there to run the layout. The limit grows to 240 - 100 = 140, but a list that
        // is not at its end keeps its place.
        _ = list.Layout.DisplayRect;
        Assert.Equal((30f, 140f), (list.Offset, list.MaxOffset));

        // Content that fitted does not scroll when it outgrows the view.
        growing.IsActive = false;
        Assert.Equal(100, list.Layout.DisplayRect.Size.Y, 0.01f);
        growing.IsActive = true;
        _ = list.Layout.DisplayRect;
        // While the rows fitted, offset 0 was both start and end. It must count as the start, or
        // the list would jump to 140.
        Assert.Equal((0f, 140f), (list.Offset, list.MaxOffset));
    }

    [Fact]
    public void Laying_out_allocates_nothing()
    {
        using var test = TestEngine.Start();
        var label = new Label { Text = "One", Wraps = true };
        Show(Scrolling(Column(Row(Text(label), Spacer()), Grid(Block(5, 5)))));
        // Steps taken before the count starts let buffers and caches fill, so that what is
        // measured is a running game.
        test.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Text = "Two";
        // The engine is stepped directly, which keeps the test helper's own work out of the count.
        test.Engine.Step(TestEngine.Frame);
        test.Engine.Step(TestEngine.Frame);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
