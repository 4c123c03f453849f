/*
 * Fades a cover in over the screen, runs a given action behind it and fades the cover out again.
 * Transition starts the sequence and registers for updates. Update then steps fadeState from "out"
 * through "hold" to "in", restarting the timer at each step, and Finish releases what Transition
 * took. Until then this object holds the input and swallows it.
 */
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Meta.Menus;

/// <summary>Covers the whole screen, runs an action out of sight, and uncovers it again.</summary>
public sealed class FullscreenFaderManager : JCore
{
    private const float FadeDuration = 1.5f;
    private const float HoldDuration = 0.5f;

    public bool fading;

    /// <summary>"out", "hold" or "in".</summary>
    private string fadeState = "";
    private float timer;
    private Action? midAction;

    /// <summary>The cover, which belongs above everything else.</summary>
    public static Image BuildCover(B b) =>
        Ui.Image().Named("Fader").Tinted(Palette.Night).Fill().Inactive().Into(out b.fullscreenFader);

    public override void Init() => b.fullscreenFader.Node.Active = fading = false;

    /// <summary>Ignored while another transition runs.</summary>
    public void Transition(Action action)
    {
        // A second request is dropped, not queued: its action does not run.
        if (fading)
            return;
        if (DebugManager.FastTransitions)
        {
            action();
            return;
        }

        (fadeState, timer, midAction) = ("out", 0, action);
        b.fullscreenFader.Node.Active = fading = true;
        b.fullscreenFader.Alpha = 0;
        inputController.inputUsers.AddExclusive(this);
        Register(MasterEvent.Update);
    }

    public override void Update()
    {
        timer += MyTime.deltaTime;
        // The clamp stops a late frame from overshooting: 1.6 s of 1.5 s still gives 1. Halfway,
        // at 0.75 s, the eased value is 0.5.
        float progress = Ease.QuadInOut(Math.Clamp(timer / FadeDuration, 0, 1));
        switch (fadeState)
        {
            case "out":
                b.fullscreenFader.Alpha = progress;
                if (progress >= 1)
                    (fadeState, timer) = ("hold", 0);
                break;
            // Until the half second is up no case matches, so the cover stays opaque.
            case "hold" when timer >= HoldDuration:
                (fadeState, timer) = ("in", 0);
                // Runs while the cover is still opaque. As fading is still set, a Transition
                // called from inside the action is ignored.
                midAction?.Invoke();
                break;
            case "in":
                b.fullscreenFader.Alpha = 1 - progress;
                if (progress >= 1)
                    Finish();
                break;
        }
    }

    public override void CheckInputs() => inputController.ConsumeAllInputs();

    private void Finish()
    {
        b.fullscreenFader.Node.Active = fading = false;
        inputController.inputUsers.Remove(this);
        UnRegister(MasterEvent.Update);
    }
}
