/*
 * Runs the desktop window on a virtual screen, sends it real input, and checks what the engine's
 * devices, picture and sound report. Each test opens its own LiveWindow, acts through the screen
 * or SDL, and then runs frames until a condition holds, since events arrive some frames after they
 * are sent. The screen is one fixture shared by the class, and devices, stage and mixer are
 * static, so the tests rely on xUnit running the methods of a class one after another.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using LumarOrrivane.Desktop.Tests.Support;
using LumarOrrivane.Engine.Audio;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Tests.Hosting;

public sealed class DesktopSessionTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    /// <summary>
    /// Static because SDL reports rumble through RecordRumble, which has no instance to write to.
    /// </summary>
    private static (ushort Low, ushort High) motors;

    [Fact]
    public void Real_keys_buttons_and_the_wheel_reach_the_devices()
    {
        // Mouse buttons carry their X numbers: 3 is right, 9 is forward, and 4 is one wheel step
        // up, which is why a click is expected to turn the wheel.
        using var window = new LiveWindow(screen);
        (string Command, Func<bool> Seen)[] cases =
        [
            ("key w", () => Devices.Keyboard.PressedKey == Key.W),
            ("key Escape", () => Devices.Keyboard.PressedKey == Key.Escape),
            ("key 7", () => Devices.Keyboard.PressedKey == Key.Number7),
            ("key slash", () => Devices.Keyboard.PressedKey == Key.Slash),
            ("key bracketright", () => Devices.Keyboard.PressedKey == Key.RightBracket),
            ("click 3", () => Devices.Mouse.Right.WentDown && Devices.Mouse.Position == new Vector2(100, 60)),
            ("click 9", () => Devices.Mouse.Forward.WentDown),
            ("click 4", () => Devices.Mouse.Wheel > 0),
        ];

        // Comes before the loop because the right-click case also expects the pointer at this
        // position.
        window.PointAt(100, 60);
        foreach ((string command, Func<bool> seen) in cases)
        {
            // Each command is sent only after the previous one was seen, so a late event cannot be
            // mistaken for the next.
            screen.Do(command);
            window.RunUntil(seen);
        }
    }

    [Fact]
    public void On_the_phone_the_left_button_is_the_first_finger()
    {
        using var window = new LiveWindow(screen, phone: true);
        Touch touch = Devices.Touchscreen[0];

        window.PointAt(100, 60, "mousedown 1");
        window.RunUntil(() => touch.Press.WentDown);
        Assert.Equal(new Vector2(100, 60), touch.Position);
        // In phone mode the press must arrive as a touch only, or one tap would act twice.
        Assert.False(Devices.Mouse.Left.IsDown);

        // The release happens at a new place, so the touch must take on the final position as well
        // as end.
        window.PointAt(300, 200, "mouseup 1");
        window.RunUntil(() => touch.Press.WentUp);
        Assert.Equal(new Vector2(300, 200), touch.Position);
    }

    [Fact]
    public void Terrain_hides_what_is_behind_it_and_a_clicked_panel_shows_four_scripts()
    {
        using var window = new LiveWindow(screen);
        Stage.Add(new Node("Camera")).Add<Camera>().HalfHeight = 1.8f;
        // Each square is one unit wide and the centres lie half a unit apart, so neighbours
        // overlap by half. Depths 9, 5 and 2 put blue at the back and green in front, with the
        // solid red square as terrain between them.
        AddSquare(new Color(0, 0, 1), new Vector3(-2.5f, 0, 9), solid: false);
        AddSquare(new Color(1, 0, 0), new Vector3(-2, 0, 5), solid: true);
        AddSquare(new Color(0, 1, 0), new Vector3(-1.5f, 0, 2), solid: false);

        string[] lines = ["<b>Lumar</b>", "<i>Русский</i>", "<u>日本語</u>", "ภาษาไทย"];
        Label[] labels = [.. lines.Select(line => Ui.Label($"<color=#ffff00>{line}</color>", 220))];
        // The panel starts hidden, so labels can appear in the picture only if the click reached
        // the button.
        var panel = Ui.Column(40, labels).At(800, 0).Hidden();
        var button = Ui.HitArea("Button").Rect.Add<Button>().OnPressed(() => panel.Node.Active = true);
        Stage.Add(Ui.Canvas("Canvas", 0, button, panel).Node);

        window.PointAt(500, 100, "click 1");
        window.RunUntil(() => panel.Node.Active);
        // Taken only after the panel is active, since the assertions below read both the squares
        // and the labels from it.
        Func<int, int, int> picture = window.Picture();

        Assert.Equal([0x0000ff, 0xff0000, 0x00ff00], [picture(40, 180), picture(95, 180), picture(145, 180)]);
        // A share of zero would mean that no glyphs were drawn, and more than half would mean a
        // filled block rather than text.
        Assert.All(labels, label => Assert.InRange(Coverage(picture, label.Rect.ScreenArea, 0xffff00), 0.01, 0.5));
    }

    [Fact]
    public void The_window_goes_full_screen_comes_back_and_pauses_when_minimised()
    {
        using var window = new LiveWindow(screen);

        Display.SetWindow(fullScreen: true);
        window.RunUntil(() => Display.Size == new Vector2(VirtualScreen.Width, VirtualScreen.Height));
        Display.SetWindow(fullScreen: false, 800, 450);
        window.RunUntil(() => Display.Size == new Vector2(800, 450));
        // Asks for more than the screen holds. The window must grow beyond the previous 800, which
        // proves that the request was handled, yet stay narrower than the screen.
        Display.SetWindow(fullScreen: false, 3840, 2160);
        window.RunUntil(() => Display.Width is > 800 and < VirtualScreen.Width);

        // The first command finds the focused window and the second minimises the one found, so
        // they have to go in one call.
        screen.Do("getwindowfocus windowminimize");
        window.RunUntil(() => App.IsPaused && !App.HasFocus);
    }

    [Fact]
    public unsafe void A_gamepad_is_seen_read_and_rumbled_and_then_missed()
    {
        using var window = new LiveWindow(screen);
        // SDL recognises the layout of this description by its version field, which must hold the
        // size of the structure.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &RecordRumble,
        };
        SDL_JoystickID id = SDL_AttachVirtualJoystick(&description);
        window.RunUntil(() => Devices.Gamepad is not null);
        // Takes the newest pad, as the machine may have others, and keeps the reference so that
        // its disconnection can be checked at the end.
        Gamepad pad = Devices.Gamepads[^1];

        SDL_Joystick* joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, true);
        // SDL counts the stick's Y axis downwards, so the minimum means fully up, which the engine
        // reports as nearly +1.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        window.RunUntil(() =>
            pad[PadButton.North].IsDown && pad[PadButton.RightTrigger].IsDown && pad.LeftStick.Value.Y > 0.99f
        );

        pad.Rumble(1, 0.5f);
        // Strengths from 0 to 1 become 16-bit motor values: 1 gives 65535, and 0.5 gives 32767.5,
        // cut to 32767.
        window.RunUntil(() => motors == (65535, 32767));
        pad.Rumble(0, 0);
        window.RunUntil(() => motors == (0, 0));

        SDL_DetachVirtualJoystick(id);
        window.RunUntil(() => !pad.IsConnected);
    }

    [Fact]
    public void The_sound_device_plays_a_voice_at_its_pitch()
    {
        using var window = new LiveWindow(screen);
        const int hertz = 441;
        // Half a second of a 441 Hz sine. At pitch 1.5 it should sound at 661.5 Hz and last a
        // third of a second.
        short[] tone =
        [
            .. Enumerable
                .Range(0, Mixer.SampleRate / 2)
                .Select(i => (short)(9000 * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate))),
        ];
        Voice voice = Mixer.Voices[0];
        voice.Pitch = 1.5f;

        voice.PlayOneShot(new Clip("Tone", tone));
        window.RunUntil(() => !voice.IsSounding);

        // The recording is read as pairs of floats, one pair per frame, with the left channel in
        // X.
        float[] left =
        [
            .. MemoryMarshal
                .Cast<byte, Vector2>(File.ReadAllBytes(window.SoundRecording))
                .ToArray()
                .Select(frame => frame.X),
        ];
        // Counts upward crossings of 0.1 rather than of zero, so the silence around the tone adds
        // none.
        int[] rises = [.. Enumerable.Range(1, left.Length - 1).Where(i => left[i - 1] < 0.1f && left[i] >= 0.1f)];
        // A number of rises encloses one period fewer, hence the minus one. Periods times the
        // sample rate, divided by the samples between first and last rise, gives the frequency in
        // hertz.
        Assert.Equal(hertz * 1.5, (rises.Length - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]), tolerance: 1);
    }

    /// <summary>
    /// The attribute lets the method's address be handed to SDL as a C function pointer. Managed
    /// code cannot call it directly.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool RecordRumble(nint userData, ushort low, ushort high)
    {
        motors = (low, high);
        return true;
    }

    private static void AddSquare(Color color, Vector3 position, bool solid)
    {
        // Dividing by the sprite's own world size makes the square exactly one unit wide and high,
        // whatever the size of the white sprite.
        var square = new Node("Square")
        {
            Position = position,
            LocalScale = new Vector3(Vector2.One / Sprite.White.WorldSize, 1),
        };
        Stage.Add(square).Add(new SpriteRenderer(Sprite.White) { Color = color, Solid = solid });
    }

    /// <summary>The share of an area's pixels that have a colour.</summary>
    private static double Coverage(Func<int, int, int> picture, Rect area, int color) =>
        (
            from x in Enumerable.Range((int)area.X, (int)area.Width)
            from y in Enumerable.Range((int)area.Y, (int)area.Height)
            select picture(x, y) == color ? 1 : 0
        ).Average();
}
