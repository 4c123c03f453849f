/*
 * Checks that a shop offer the mouse has left cannot be bought with a pad's confirm button. A
 * headless game supplies the shop and its state, while a DesktopSession on the virtual screen
 * supplies real pointer and pad events through SDL. The test selects an offer with the pointer,
 * moves away, attaches a VirtualPad, presses South and compares the gold. Each step waits through
 * RunUntil, as input arrives some frames after it is sent.
 */
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Desktop.Tests.Support;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;
using SDL;
using static SDL.SDL3;

namespace LumarOrrivane.Desktop.Tests.Hosting;

/// <summary>
/// The game as the windowless tests launch it, fed by a real window: the pointer's moves and a pad that SDL itself
/// believes plugged in come through the window's own event queue and the desktop's pad hub, as a player's do.
/// </summary>
public sealed unsafe class PadInTheShopTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private const int StartingGold = 5000;

    [Fact]
    public void After_the_real_pointer_leaves_the_offers_a_pad_confirm_buys_nothing()
    {
        VirtualScreen.SkipUnlessAvailable();
        SDL_SetLogOutputFunction(null, 0);
        // Set through SDL because .NET's own setter does not change the environment that native
        // code reads on Linux. It must come before the session, which connects to the display
        // named here.
        SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // Both have the same size, so that a point in the game's layout is the same point in the
        // window.
        using var game = HeadlessGame.Start(new HeadlessOptions { Size = (VirtualScreen.Width, VirtualScreen.Height) });
        using var session = new DesktopSession(VirtualScreen.Width, VirtualScreen.Height);
        session.RunUntil(() => SDL_GetKeyboardFocus() is not null);

        game.StartRun();
        game.EnterZone(ID.MapShop);
        game.Run(() => game.J.miscValues.gold = StartingGold);
        game.Run(game.J.shopLocation.OpenShop);
        game.Wait(1.5f);
        var offer = game.J.optionChoiceManager.optionWindows[2].backingTransform;

        screen.PointAt((int)offer.ScreenArea.Center.X, (int)offer.ScreenArea.Center.Y);
        // The offer must first be seen selected, or the empty selection awaited below would prove
        // nothing about leaving it.
        session.RunUntil(() => game.J.hudManager.selectedItem == game.J.optionChoiceManager.optionWindows[2]);
        screen.PointAt(5, 5);
        session.RunUntil(() => game.J.hudManager.selectedItem is null);

        using var pad = new VirtualPad();
        session.RunUntil(() => Devices.Gamepad is { IsConnected: true });
        pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        session.RunUntil(() => Devices.Gamepad![PadButton.South].WentUp);
        // The release has been seen by now; these further frames give a wrong purchase time to
        // change the gold.
        for (int frame = 0; frame < 10; frame++)
            session.RunFrame(GameLoop.StepSeconds);

        Assert.Equal(StartingGold, game.J.miscValues.gold);
        Assert.Empty(game.Errors);
    }

    /// <summary>A pad with every button and axis of a standard one, attached to SDL as if plugged in.</summary>
    private sealed class VirtualPad : IDisposable
    {
        private readonly SDL_JoystickID id;
        private readonly SDL_Joystick* joystick;

        public VirtualPad()
        {
            SDL_VirtualJoystickDesc desc;
            // Prepares the struct as SDL expects it, so it has to come before the fields are
            // filled in.
            SDL_INIT_INTERFACE(out desc);
            desc.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
            desc.nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT;
            desc.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
            // SDL returns 0 for a failure, and SDL_GetError then says why.
            id = SDL_AttachVirtualJoystick(&desc);
            Assert.True(id != 0, SDL_GetError());
            joystick = SDL_OpenJoystick(id);
            Assert.True(joystick is not null, SDL_GetError());
        }

        public void Press(SDL_GamepadButton button)
        {
            // The update between the two changes lets SDL notice the press. Without it the button
            // would be up again before SDL looked, and no event would come; the release is left
            // for the next update.
            SDL_SetJoystickVirtualButton(joystick, (int)button, true);
            SDL_UpdateJoysticks();
            SDL_SetJoystickVirtualButton(joystick, (int)button, false);
        }

        public void Dispose()
        {
            // The joystick is closed while its device still exists, and only then is the device
            // detached.
            SDL_CloseJoystick(joystick);
            SDL_DetachVirtualJoystick(id);
        }
    }
}
