/*
 * Opens and closes the guide and moves its text toward a target position frame by frame. Open
 * chooses the page, fills it if it is empty, takes exclusive input and registers for Update; Close
 * gives back the input and the registration, so the two must stay paired. Shoulder buttons and the
 * wheel change targetPosition, and Update brings the view to it. While scrollRectControlling is
 * set by a drag or a press, Update leaves the view alone.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Text;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Help;

/// <summary>The guide: fills its window on first use, and glides through it by wheel or shoulder button.</summary>
public sealed class HelpManager : JCore
{
    private const int SectionSize = 54;
    private const int SubSectionSize = 38;
    private const int BodySize = 32;
    private const float MostFontScale = 1.4f;
    private const float DividerRoom = 72;

    // In canvas pixels of text.
    private const float ShoulderStep = 1000;
    private const float SnapDistance = 5;

    /// <summary>The share of a glide that is still to go after one second.</summary>
    private const float GlideLeftPerSecond = 0.01f;

    /// <summary>The player is dragging the view; otherwise it glides to <see cref="targetPosition"/>.</summary>
    public bool scrollRectControlling;

    /// <summary>1 is the top, 0 the bottom.</summary>
    public float targetPosition;

    private static Color BodyColor => Color.Hex(0xfed142);

    /// <summary>
    /// Read from the page in use, so distances in pixels must be divided by it to become the 0 to 1
    /// positions of the scroll view.
    /// </summary>
    public float totalHeight => b.helpPage.entriesTransform.Height;
    public bool isOpen => b.helpScreen.Active;

    public override void Init() => b.helpScreen.Active = false;

    public void Open()
    {
        // Comes first, so that the right page is active before it is filled and shown.
        HelpLayout.Orient(b);
        b.helpScreen.Active = true;
        b.helpPage.closeButton.Active = Compatibility.portrait || mainMenuManager.splashActive;
        if (!b.helpPage.IsBuilt)
            Build();
        // Read after Build, which puts a new page at the top. A page filled earlier keeps its
        // place, and starting the target there prevents a glide on opening.
        targetPosition = b.helpPage.scrollView.NormalizedPosition;
        inputController.inputUsers.AddExclusive(this);
        Register(MasterEvent.Update);
    }

    public override void Close()
    {
        inputController.waitForNeutralButtons = true;
        inputController.inputUsers.Remove(this);
        b.helpScreen.Active = false;
        UnRegister(MasterEvent.Update);
    }

    /// <summary>Drops the text of both orientations, so that each is written anew when it next opens.</summary>
    public void Reset()
    {
        // An empty page counts as not built, which is what makes Open fill it again.
        b.lHelpPage.Clear();
        b.pHelpPage.Clear();
    }

    public override void CheckInputs()
    {
        if (inputController.inputMode != InputMode.gp || Devices.Gamepad is not { } pad)
            return;
        // Position 1 is the top, so the left shoulder's positive step goes up and the right one's
        // goes down.
        if (pad[PadButton.LeftShoulder].WentDown)
            Page(ShoulderStep);
        else if (pad[PadButton.RightShoulder].WentDown)
            Page(-ShoulderStep);
    }

    public override void Update()
    {
        if (scrollRectControlling)
            return;
        // Page adds its steps without a limit, so the target is brought back into range here
        // before it is used.
        targetPosition = Mathm.Clamp01(targetPosition);
        var view = b.helpPage.scrollView;
        float gap = targetPosition - view.NormalizedPosition;
        if (gap == 0)
            return;
        bool near = totalHeight * MathF.Abs(gap) < SnapDistance;
        // The power makes the glide independent of frame rate: after 0.5 s a tenth of the gap is
        // left, as 0.01^0.5 is 0.1. The gap alone would never quite close, so under 5 pixels the
        // view jumps to the target.
        view.NormalizedPosition = targetPosition - (near ? 0 : gap * MathF.Pow(GlideLeftPerSecond, MyTime.deltaTime));
    }

    private void Page(float distance)
    {
        scrollRectControlling = false;
        inputController.waitForNeutralButtons = true;
        // Turns pixels into a share of the text: 1000 in a text 10000 high moves the target by
        // 0.1.
        targetPosition += distance / totalHeight;
    }

    private void Build()
    {
        foreach (var topic in GuideText.Topics)
        {
            AddHeading(topic);
            AddEntry(S.s(topic.Body) + "\n\n", BodySize, TextAlign.Left, BodyColor, bold: false);
        }
        b.helpPage.scrollView.NormalizedPosition = 1;
        scrollRectControlling = false;
    }

    private void AddHeading(GuideTopic topic)
    {
        int size = topic.OpensSection ? SectionSize : SubSectionSize;
        var entry = AddEntry(S.s(topic.Heading), size, TextAlign.Center, Color.White, bold: true);
        if (!topic.OpensSection)
            return;
        entry.divider.Active = true;
        // The divider hangs from the entry's bottom edge, so the extra height keeps it below the
        // heading's text.
        entry.Rect.Height += DividerRoom;
    }

    private HelpEntryMB AddEntry(string text, int size, TextAlign align, Color color, bool bold)
    {
        var entry = b.helpEntryMB.Spawn(b.helpPage.entriesTransform);
        var label = entry.text;
        (label.Text, label.Align, label.Color, label.Bold) = (text, align, color, bold);
        label.FontSize = FontScaler.Scaled(size, 1, MostFontScale);
        entry.divider.Active = false;
        // Measured last, because the preferred height depends on the text, weight and size set
        // above.
        entry.Rect.Height = label.PreferredHeight;
        return entry;
    }
}
