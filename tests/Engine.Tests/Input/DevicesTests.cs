/*
 * Checks how raw device reports become the state that game code reads. Reports may arrive at any
 * moment and in any number, but they show only after the next BeginStep, which is why the tests
 * alternate the two. When several reports fall between two steps, the later ones may be held back
 * for following steps so that a quick press or touch is still seen. A scratch host is attached for
 * the length of each test.
 */
using System.Numerics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Tests.Platform;

namespace LumarOrrivane.Engine.Tests.Input;

public sealed class DevicesTests : IDisposable
{
    private readonly ScratchHost host = new();

    public void Dispose() => host.Dispose();

    // Reports: d down, u up, | a step. Seen: P went down, H held, R went up, - idle.
    [Theory]
    [InlineData("d||u||", "PHR-")]
    [InlineData("du|||", "PR-")]
    [InlineData("d|ud|||", "PRPH")]
    [InlineData("dud|||", "PHH")]
    [InlineData("d|d|udu||||", "PHRPR-")]
    [InlineData("u|", "-")]
    public void No_press_is_lost_or_seen_twice(string reports, string expected)
    {
        // Examples: "du" before one step shows the press now and the release a step later. "udu"
        // on a held key unfolds into R, P, R over three steps. "dud" on an idle key ends held and
        // stays a single press.
        Control key = Devices.Keyboard[Key.W];
        string seen = "";
        foreach (char report in reports)
        {
            if (report != '|')
            {
                key.Report(report == 'd');
                continue;
            }
            Devices.BeginStep();
            // Going down is asked first, since a key that went down this step is also held.
            seen +=
                key.WentDown ? 'P'
                : key.WentUp ? 'R'
                : key.IsDown ? 'H'
                : '-';
        }

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData(1, "Space")]
    [InlineData(3, "Tab")]
    [InlineData(15, "A")]
    [InlineData(40, "Z")]
    [InlineData(53, "Alt")]
    [InlineData(60, "Esc")]
    [InlineData(0, null)]
    [InlineData(-4, null)]
    [InlineData(999, null)]
    public void Stored_key_numbers_keep_their_keys(int number, string? name) =>
        Assert.Equal(name, Devices.Keyboard.Find(number)?.ShortName);

    [Theory]
    [InlineData(0.1f, 0.1f, 0)]
    [InlineData(0, 0.55f, 0.5f)]
    [InlineData(-1, 1, 1)]
    public void A_stick_has_a_round_dead_zone_and_reach(float x, float y, float length)
    {
        var pad = new Gamepad("Pad");
        Devices.ReportConnected(pad);
        pad.LeftStick.Report(new Vector2(x, y));
        Devices.BeginStep();

        // Length decides, not each axis: (0.1, 0.1) falls in the dead zone, 0.55 is rescaled to
        // 0.5, and the corner at 1.41 is held to 1.
        Assert.Equal(length, pad.LeftStick.Value.Length(), 0.001f);
        Assert.Equal(0, pad.LeftStick.Down.Value);
    }

    [Fact]
    public void Unplugging_the_current_pad_releases_it_and_falls_back_to_another()
    {
        Gamepad first = new("First"),
            second = new("Second");
        Devices.ReportConnected(first);
        Devices.ReportConnected(second);
        first[PadButton.South].Report(true);
        Devices.BeginStep();
        // The pad with the pressed button is current although the other connected later.
        Assert.Same(first, Devices.Gamepad);

        Devices.ReportDisconnected(first);
        Devices.BeginStep();

        Assert.Same(second, Devices.Gamepad);
        Assert.False(first[PadButton.South].IsDown);
    }

    [Fact]
    public void A_finger_that_replaces_another_between_steps_is_a_new_touch()
    {
        Touch touch = Devices.Touchscreen[0];
        touch.ReportDown(new Vector2(10, 10));
        Devices.BeginStep();
        int firstId = touch.Id;

        touch.ReportUp();
        touch.ReportDown(new Vector2(500, 500));
        Devices.BeginStep();
        // This step shows only the first finger's release, with its old id and place. The second
        // finger waits for the next step, or the game would see one touch leap across the screen.
        Assert.Equal((true, firstId, new Vector2(10, 10)), (touch.Press.WentUp, touch.Id, touch.Position));

        Devices.BeginStep();
        Assert.Equal((true, new Vector2(500, 500)), (touch.Press.WentDown, touch.Position));
        Assert.NotEqual(firstId, touch.Id);
    }
}
