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
    private const float MapGap = 24;
    private const float TrinketRowHeight = 150;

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

    /// <summary>A phone's windows fill the screen, so the banner makes way for them at its bottom or its top edge.</summary>
    private bool MakesWay => Compatibility.mobileUI && hudManager.uiWindows.Count > 0;

    private bool ReplacesHotbar => ObjectiveBanner.Active && Compatibility.portrait && MakesWay;

    public void ShowBanner() => ObjectiveBanner.Active = true;

    /// <summary>Hides the banner.</summary>
    public override void Close()
    {
        ObjectiveBanner.Active = false;
        RefreshUprightHotbar();
    }

    /// <summary>
    /// The banner holds how to make the texts of the stage that it shows, so that a change of language or of device
    /// remakes them for that stage: while it slides away, the one just finished, though the next is already current.
    /// </summary>
    private void ShowObjective(TutorialStage stage)
    {
        string step = $"{stages.IndexOf(stage) + 1}/{stages.Count}";
        b.tutorialObjective2.Recipe = () => S.s("Step {x/y}", "{x/y}", step);
        b.tutorialObjective.Recipe = stage.Objective;
    }

    private void SlideIn()
    {
        ShowObjective(currentStage!);
        (slideState, slideTimer) = (Slide.In, 0);
    }

    private void SlideOut() => (slideState, slideTimer) = (Slide.Out, 0);

    private float BannerHeight()
    {
        if (MakesWay)
            return Compatibility.portrait
                ? ObjectiveBanner.Height + EdgeShift - 2 * ScreenInfo.halfScreen.Y
                : EdgeShift;

        float y = Compatibility.portrait ? BannerY - (ScreenInfo.topUnsafeDistance - NotchAllowance) : BannerY;
        return miscValues.currentTrinkets.Count > 0 && hudManager.uiWindows.Count == 0 ? y - TrinketRowHeight : y;
    }

    private float BannerWidth()
    {
        if (ReplacesHotbar)
            return 2 * ScreenInfo.halfScreen.X - HudLayout.Margin;

        float besideMap = ScreenInfo.halfScreen.X - b.mapTransform.Width / 2 - MapGap;
        return Compatibility.landscape && mapManager.isOpen
            ? MathF.Min(TutorialLayout.Width, besideMap)
            : TutorialLayout.Width;
    }

    private void RefreshUprightHotbar()
    {
        if (Compatibility.portrait)
            b.hotbarBottom.Active = !ReplacesHotbar;
    }

    private void UpdateSlide()
    {
        slideTimer += MyTime.deltaTime;
        float t = Mathm.Clamp01(slideTimer / SlideSeconds);
        float hidden = slideState switch
        {
            Slide.In => 1 - Ease.QuadOut(t),
            Slide.Out => t,
            _ => 0,
        };
        RefreshUprightHotbar();
        ObjectiveBanner.Width = BannerWidth();
        ObjectiveBanner.SetAnchoredPosition(-hidden * ObjectiveBanner.Width, BannerHeight());
        if (t < 1 || currentStage is null)
            return;

        if (slideState == Slide.Out)
            SlideIn();
        else
            slideState = Slide.Hold;
    }
}
