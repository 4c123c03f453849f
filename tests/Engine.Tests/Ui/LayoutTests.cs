/*
 * Checks the arithmetic of rectangles and layout groups against numbers worked out by hand. Trees
 * passed to Show are laid out as the game loop steps, while the row and the grid stay off screen
 * and are laid out by a direct RebuildLayout call. Offsets count from the anchor, with y pointing
 * up.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using static LumarOrrivane.Engine.Ui.Ui;

namespace LumarOrrivane.Engine.Tests.Ui;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Anchored_and_stretched_rectangles_follow_the_screen()
    {
        var corner = Box("Corner", new(200, 100)).At(Anchor.TopRight, -20, -40);
        var inner = Layer("Inner").Fill(new(10, 20, 30, 40));
        Show(corner, inner);

        // The height halves from 1920 to 960, so canvas units scale by 0.5: the corner box becomes
        // 100 by 50 and starts at 2400 - 10 - 100 = 2290.
        Display.Resize(2400, 960);
        GameLoop.Step();

        Assert.Equal(new Rect(2290, 890, 100, 50), corner.ScreenArea);
        Assert.Equal(new Rect(5, 10, 2380, 930), inner.ScreenArea);
        Assert.Equal(new Vector2(-20, -40), corner.AnchoredPosition);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -500)]
    public void A_new_parent_keeps_either_the_anchored_or_the_world_position(bool keepWorld, float shift)
    {
        var child = Box("Child", new(10, 10)).At(Anchor.Left, 30);
        var second = Box("Second", new(400, 400)).At(600, 0);
        Show(Box("First", new(200, 200), child), second);

        // The parents' left edges lie at -100 and 400, so keeping the world position moves the
        // offset by -500.
        child.SetParent(second, keepWorld);

        Assert.Equal(30 + shift, child.AnchoredPosition.X);
    }

    [Fact]
    public void A_row_fits_its_active_children_at_once_and_may_overlap_them()
    {
        var row = Row(-20, Space(100, 50), Space(500, 500).Inactive(), Space(60, 80).Into(out var last)).Padded(5);

        // Width is 5 + 100 - 20 + 60 + 5 = 150; the inactive child adds neither size nor gap.
        row.Rect.RebuildLayout();

        Assert.Equal(new Vector2(150, 90), row.Rect.Size);
        Assert.Equal(new Vector2(40, 0), last.AnchoredPosition);
    }

    [Fact]
    public void A_grid_wraps_at_its_width()
    {
        var grid = Grid(0, new(100, 100), new(10, 10), Space(1, 1), Space(1, 1), Space(1, 1).Into(out var third))
            .Wide(300);

        // Three columns would need 320, so the third cell starts a second row.
        grid.Rect.RebuildLayout();

        Assert.Equal(new Vector2(300, 210), grid.Rect.Size);
        Assert.Equal(new Vector2(-100, -55), third.AnchoredPosition);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_label_until_the_label_is_sized()
    {
        var column = Column(0, Label("one", 50).Into(out var label)).Wide(120).Stretching();
        Show(column);
        float oneLine = column.Rect.Height;

        label.Text = "one two one";
        Assert.Equal(3 * oneLine, label.PreferredHeight, tolerance: 0.01f);
        GameLoop.Step();
        Assert.Equal(3 * oneLine, column.Rect.Height, tolerance: 0.01f);

        // A height set by hand overrides the wrapped text's height.
        label.Rect.Height = 40;
        GameLoop.Step();
        Assert.Equal(40, column.Rect.Height);
    }
}
