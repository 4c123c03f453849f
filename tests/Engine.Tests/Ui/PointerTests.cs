/*
 * Drives the mouse or a finger over small trees and checks who is told what, and how scroll views
 * respond. Nested Listener components append lines to the shared heard list, so assertions compare
 * both the order and the content of events. Input is only reported to the devices; the game loop
 * step that follows turns it into events.
 */
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using static LumarOrrivane.Engine.Ui.Ui;

namespace LumarOrrivane.Engine.Tests.Ui;

public sealed class PointerTests : UiFixture
{
    private readonly List<string> heard = [];

    [Fact]
    public void Events_reach_the_nearest_handler_with_what_was_hit()
    {
        Show(Listening("a").Holding(Image().Named("icon").Sized(20, 20)), Listening("b").At(200, 0));

        // The icon has no handler, so the event goes up to its parent "a" while Hit still names
        // the icon.
        Point(0, 0);
        Point(40, 0, down: true);
        Point(200, 0, down: true);
        // The release goes to "a", which took the press, although the pointer is now over "b".
        Point(200, 0);

        Assert.Equal(["enter a on icon", "down a on a", "exit a on b", "enter b on b", "up a on b"], heard);
    }

    [Fact]
    public void Hover_follows_what_comes_and_goes_under_a_still_pointer()
    {
        Show(Listening("a").Into(out var target));
        // At scale 0 the target cannot be hit, so the first Point leaves no line.
        target.Rect.SetScale(0);
        Point(0, 0);

        target.Rect.SetScale(1);
        GameLoop.Step();
        target.Rect.SetScale(0);
        GameLoop.Step();

        // Nothing is under the pointer at the exit, so Hit is null and the line ends in a space.
        Assert.Equal(["enter a on a", "exit a on "], heard);
    }

    [Fact]
    public void A_pointer_put_aside_enters_nothing_until_it_moves_and_then_what_it_is_over_anew()
    {
        Show(Listening("a").Into(out var target));
        Point(0, 0);
        Pointers.Reenter();
        GameLoop.Step();
        // Moving enters the target again without an exit in between.
        Point(1, 0);

        Pointers.Reenter();
        target.Rect.SetScale(0);
        GameLoop.Step();
        target.Rect.SetScale(1);
        // The target is back under the pointer, but a step without movement must not enter it.
        GameLoop.Step();
        Assert.Equal(["enter a on a", "enter a on a", "exit a on "], heard);
        Point(2, 0);

        Assert.Equal(["enter a on a", "enter a on a", "exit a on ", "enter a on a"], heard);
    }

    [Fact]
    public void A_finger_enters_as_it_lands_and_leaves_once_lifted()
    {
        Show(Listening("a"));

        Devices.Touchscreen[1].ReportDown(Middle);
        // The finger lands and lifts before any step runs, yet the steps that follow must still
        // deliver the whole sequence in order.
        Devices.Touchscreen[1].ReportUp();
        for (int i = 0; i < 3; i++)
            GameLoop.Step();

        Assert.Equal(["enter a on a", "down a on a", "up a on a", "exit a on "], heard);
    }

    [Theory]
    [InlineData(true, true, 0, "button")]
    [InlineData(false, true, 0, null)]
    [InlineData(true, false, 0, "down below on below")]
    [InlineData(true, true, 45, "down below on below")]
    public void Groups_and_masks_decide_who_gets_a_press(bool interactable, bool blocks, float x, string? expected)
    {
        var button = Image().Rect.Add<Button>().OnPressed(() => heard.Add("button"));
        // Insets of 1960 on both sides of a 4000 wide screen leave a mask 80 wide, so x = 45 falls
        // 5 outside it and the press reaches what lies below.
        var group = Group("Group", Mask("Mask", button).Fill(new Edges(1960, 0)));
        (group.Interactable, group.BlocksPointer) = (interactable, blocks);
        Show(Listening("below"), group);

        Point(x, 0, down: true);

        // SingleOrDefault also fails the test if the press is heard twice; null means the group
        // swallowed it.
        Assert.Equal(expected, heard.SingleOrDefault(line => !line.StartsWith("enter")));
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_and_stops_at_its_ends()
    {
        var view = Scroll<ScrollView>("View", new(400, 400), Column(0, Listening("row").Tall(1400)));
        Show(view);

        // The content can travel 1400 - 400 = 1000. Dragging up by 250 moves the position from 1,
        // the top, to 0.75.
        Point(0, -100, down: true);
        Point(0, 150, down: true);
        Point(0, 150);
        Assert.Equal(0.75f, view.NormalizedPosition);

        Devices.Mouse.ReportWheel(-50);
        GameLoop.Step();
        Assert.Equal(0, view.NormalizedPosition);

        // Content shorter than the view has no travel and must rest at offset 0.
        view.Content.Height = 300;
        GameLoop.Step();
        Assert.Equal(0, view.Content.AnchoredPosition.Y);
    }

    [Fact]
    public void A_scrollbar_thumb_stays_under_the_pointer_that_drags_it()
    {
        var view = Scroll<ScrollView>("View", new(400, 400), Space(0, 1600));
        var thumb = Image().Across(Anchor.Top);
        view.Scrollbar = Image()
            .Sized(30, 400)
            .Holding(thumb)
            .Under(view.Rect)
            .Rect.Add(new Scrollbar { Thumb = thumb.Rect });
        Show(view);

        // The thumb is 400 / 1600 of the 400 track, so 100 tall, and spans 100 to 200 at the top.
        // Dragging it 150 down its 300 of travel gives 0.5.
        Point(0, 190, down: true);
        Point(0, 40, down: true);

        Assert.Equal(0.5f, view.NormalizedPosition);
    }

    private Image Listening(string name) => Image().Named(name).Do(image => image.Rect.Add(new Listener(heard)));

    private sealed class Listener(List<string> heard) : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
    {
        public void OnPointerEnter(PointerEvent pointer) => Note("enter", pointer);

        public void OnPointerExit(PointerEvent pointer) => Note("exit", pointer);

        public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);

        public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);

        private void Note(string what, PointerEvent pointer) => heard.Add($"{what} {Node.Name} on {pointer.Hit?.Name}");
    }
}
