using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Text;

namespace LumarOrrivane.Run.Tutorial;

// The banner that states the objective. Between stages it slides off the left edge, and returns with the new text.
public sealed partial class TutorialManager
{
    private const float SlideSeconds = 0.5f;
    private const float BannerY = -225;
    private const float EdgeShift = 30;

    /// <summary>The depth of a notch that the banner clears as it is.</summary>
    private const float NotchAllowance = 50;

    private Slide slideState;
    private float slideTimer;

    private enum Slide
    {
        Hold,
        In,
        Out,
    }

    private UiRect ObjectiveBanner => b.tutorialObjective.OuterFrame;

    public void ShowBanner() => ObjectiveBanner.Active = true;

    /// <summary>Hides the banner.</summary>
    public override void Close() => ObjectiveBanner.Active = false;

    private void SetObjective(string s)
    {
        b.tutorialObjective2.Text = S.s("Step {x/y}", "{x/y}", $"{StepNumber}/{stages.Count}");
        b.tutorialObjective.Text = s;
    }

    private void SlideIn()
    {
        SetObjective(currentStage!.objectiveText);
        (slideState, slideTimer) = (Slide.In, 0);
    }

    private void SlideOut() => (slideState, slideTimer) = (Slide.Out, 0);

    /// <summary>A phone's windows fill the screen, so the banner makes way for them at its bottom or its top edge.</summary>
    private float BannerHeight()
    {
        if (Compatibility.mobileUI && hudManager.uiWindows.Count > 0)
            return Compatibility.portrait
                ? ObjectiveBanner.Height + EdgeShift - 2 * ScreenInfo.halfScreen.Y
                : EdgeShift;
        return Compatibility.portrait ? BannerY - (ScreenInfo.topUnsafeDistance - NotchAllowance) : BannerY;
    }

    private void UpdateSlide()
    {
        ObjectiveBanner.SetAnchoredPosition(ObjectiveBanner.AnchoredPosition.X, BannerHeight());
        if (slideState == Slide.Hold || currentStage is null)
            return;

        slideTimer += MyTime.deltaTime;
        float t = Mathm.Clamp01(slideTimer / SlideSeconds);
        float hidden = slideState == Slide.In ? 1 - Ease.QuadOut(t) : t;
        ObjectiveBanner.SetAnchoredPosition(-hidden * ObjectiveBanner.Width, BannerHeight());

        if (t < 1)
            return;
        if (slideState == Slide.Out)
            SlideIn();
        else
            slideState = Slide.Hold;
    }
}
