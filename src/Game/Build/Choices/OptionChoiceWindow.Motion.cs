using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Build.Choices;

// How a card flies in, waits and leaves. It runs on the game clock, since the world stands still.
public sealed partial class OptionChoiceWindow
{
    private const float FlightSeconds = 0.75f;
    private const float PickedSeconds = 0.5f;
    private const float PulseSeconds = 2.5f;
    private const float PopSeconds = 0.3f;

    public WindowTransitionstate state;

    private float timer;
    private Vector2 basePosition;

    /// <summary>What a card becomes once it has flown in. One that was bought stays bought when it is dealt again.</summary>
    private WindowTransitionstate settlesAs;

    // The far end of the flight: its direction and distance from the resting place, and the tilt there.
    private float angle;
    private float dist;
    private float rotAngle;

    /// <summary>What a card is doing.</summary>
    public enum WindowTransitionstate
    {
        entering,
        idle,
        exitingNoSelect,
        exitingSelect,
        selected,
    }

    /// <summary>Flies in to a resting place, from somewhere above or below it.</summary>
    public void BeginEntering(float x, float y)
    {
        basePosition = new(x, y);
        settlesAs = state == WindowTransitionstate.selected ? state : WindowTransitionstate.idle;
        (state, timer) = (WindowTransitionstate.entering, Rand.Range(-0.1f, 0f));
        angle = Rand.Range(-30f, 30f) + 90 * Rand.sign;
        dist = Rand.Range(700f, 1200f);
        rotAngle = Rand.Range(10, 20) * Rand.sign;
        Animate();
    }

    /// <summary>Leaves unpicked, the way it came.</summary>
    public void ExitFancy()
    {
        spriteTransform.LocalScale = Vector3.One;
        Exit(WindowTransitionstate.exitingNoSelect);
    }

    /// <summary>Leaves as the picked card.</summary>
    public void ExitSelection() => Exit(WindowTransitionstate.exitingSelect);

    /// <summary>Pops the icon of a card that was bought. It takes no more presses.</summary>
    public void SetSelected() => (state, timer) = (WindowTransitionstate.selected, 0);

    protected override void OnStep() => Animate();

    private void Exit(WindowTransitionstate how)
    {
        (state, timer) = (how, 0);
        group.BlocksPointer = false;
        optionChoiceManager.optionWindows.Remove(this);
    }

    private void Animate()
    {
        timer += MyTime.deltaTime;
        switch (state)
        {
            case WindowTransitionstate.entering:
                Fly(away: 1 - Ease.CubeOut(Progress(FlightSeconds)));
                if (timer >= FlightSeconds)
                    Settle();
                break;
            case WindowTransitionstate.idle:
                spriteTransform.LocalScale = new(1 + 0.1f * Ease.TweenSimple1to1(timer % PulseSeconds / PulseSeconds));
                break;
            case WindowTransitionstate.exitingNoSelect:
                Fly(away: Ease.CubeOut(Progress(FlightSeconds)));
                if (timer >= FlightSeconds)
                    Free();
                break;
            case WindowTransitionstate.exitingSelect:
                backingTransform.LocalScale = new(1 + 0.4f * Ease.CubeOut(Progress(PickedSeconds)));
                group.Alpha = Ease.QuadIn(1 - Progress(PickedSeconds));
                if (timer >= PickedSeconds)
                    Free();
                break;
            case WindowTransitionstate.selected:
                spriteTransform.LocalScale = new(1 + 0.5f * Ease.QuadOut(1 - Progress(PopSeconds)));
                break;
        }
    }

    /// <summary>A bought card comes to rest without popping again.</summary>
    private void Settle() => (state, timer) = (settlesAs, settlesAs == WindowTransitionstate.selected ? PopSeconds : 0);

    private float Progress(float seconds) => Math.Clamp(timer / seconds, 0, 1);

    /// <param name="away">0 at the resting place, 1 at the far end of the flight.</param>
    private void Fly(float away)
    {
        float distance = (dist - 50 * (1 - Progress(FlightSeconds))) * away;
        backingTransform.AnchoredPosition = basePosition + Rand.Vector(angle) * distance;
        backingTransform.SetLocalEuler(0, 0, away * rotAngle);
        group.Alpha = 1 - away;
    }
}
