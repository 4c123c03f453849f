/*
 * Checks the quads, clips and colours that the UI writes into a draw list, and that a settled
 * screen allocates no memory. Show builds and steps the tree; the Draw helper then renders it at
 * the display's size into one list that is reused within a test, and returns its overlay buffer.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Graphics.Drawing;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using static LumarOrrivane.Engine.Ui.Ui;

namespace LumarOrrivane.Engine.Tests.Ui;

public sealed class UiDrawingTests : UiFixture
{
    private static readonly Sprite Frame = new("Frame", 1, new(0, 0, 60, 60), new(60, 60), Anchor.Center)
    {
        Border = new(20),
    };

    private readonly DrawList list = new();

    [Theory]
    [InlineData(400, 200, 9, 20)]
    [InlineData(400, 20, 6, 10)]
    public void Nine_slice_corners_keep_their_size_until_there_is_no_room(
        float width,
        float height,
        int quads,
        float corner
    )
    {
        // Borders of 20 need 40 of height. With only 20, the corners scale by half on both axes,
        // to 10, and the empty middle row is dropped, leaving 6 quads.
        Show(Image(Frame).Sized(width, height));

        Draw();

        Assert.Equal(quads, list.Overlay.QuadCount);
        Assert.Equal(
            new Vector3(corner, corner, 0),
            list.Overlay.Vertices[2].Position - list.Overlay.Vertices[0].Position
        );
    }

    [Fact]
    public void Groups_multiply_alpha_and_a_mask_clips_only_its_children()
    {
        var faded = Group("Outer", Group("Inner", Image()).Do(g => g.Alpha = 0.4f)).Do(g => g.Alpha = 0.5f);
        Show(Box("Window", new(40, 40), Mask("Mask", faded)), Image());

        Draw();

        // Alpha is 0.5 * 0.4 * 255 = 51, held in the top byte of the tint.
        Assert.Equal(51u, list.Overlay.Vertices[0].Ink.Tint >> 24);
        Assert.Equal([new Rect(1980, 940, 40, 40), null], list.Overlay.Batches.ToArray().Select(batch => batch.Clip));
    }

    [Fact]
    public void A_label_takes_its_glyphs_from_a_swapped_fallback_font()
    {
        Show(Label("直", 50));

        Fonts.Fallback = Fonts.Japanese;
        // The texel is read before the next draw because both calls return the same buffer. No
        // step runs in between, so drawing alone must notice the new font.
        var japanese = Draw().Vertices[0].Texel;
        Fonts.Fallback = Fonts.SimplifiedChinese;

        Assert.NotEqual(japanese, Draw().Vertices[0].Texel);
    }

    [Fact]
    public void A_still_screen_allocates_nothing_even_as_its_labels_are_set_again()
    {
        const string Text = "Deals <color=green>120</color> damage to <u>every</u> foe";
        var labels = Enumerable
            .Range(0, 100)
            .Select(_ => Label(Text, 48).Sized(300, 100).Do(l => l.AutoSize = true))
            .ToArray();
        // This query is lazy and builds its elements when enumerated, so it must be spread into
        // the grid just once.
        var cells = labels.Select(label => Image(Frame).Holding(label).Rect.Add<Button>());
        Show(Scroll<ScrollView>("View", new(3000, 1800), Grid(10, new(300, 200), default, [.. cells])));
        Point(0, 0);
        // Warm-up frames let one-time allocations happen before the count starts.
        RunFrames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Assigning equal text must not cause a new layout that allocates.
                foreach (var label in labels)
                    label.Text = Text;
                GameLoop.Step();
                Draw();
            }
        }
    }

    private QuadBuffer Draw()
    {
        GameLoop.Draw(list, Display.Width, Display.Height);
        return list.Overlay;
    }
}
