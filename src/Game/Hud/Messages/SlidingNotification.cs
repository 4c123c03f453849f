using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Messages;

/// <summary>
/// An achievement's banner. It slides in from the left and waits, with play going on, until it is dismissed. It
/// withdraws while a choice, the map or the equipment is open, whose buttons and text it would cover.
/// </summary>
public sealed class SlidingNotification : JCoreMB, IPointerDown
{
    private const float SlideSeconds = 0.5f;
    private const float HiddenX = -1100;

    /// <summary>The height of the banner's middle above the screen's, when it is in.</summary>
    public const float Y = 621;

    public Label heading = null!;
    public Label desc = null!;
    public Label continueText = null!;
    public Image image = null!;

    /// <summary>The picture's shadow.</summary>
    public Image image2 = null!;

    /// <summary>"in", "hold" or "out".</summary>
    public string slideState = "in";

    private float slideTimer;

    /// <summary>How far it has made way for a window, from 0 to 1.</summary>
    private float withdrawn;

    private bool IsInTheWay => b.optionChoiceUI.Active || mapManager.isOpen || equipUIManager.isOpen;

    /// <summary>Makes the banner's heading and text, again whenever the language changes.</summary>
    private Func<string> title = () => "",
        description = () => "";

    public static void Create(J jin, string title, string desc, Sprite? sprite) =>
        Create(jin, () => title, () => desc, sprite);

    public static void Create(J jin, Func<string> title, Func<string> desc, Sprite? sprite) =>
        jin.b.slidingNotification.Build().MyCreate(jin, title, desc, sprite);

    public void MyCreate(J jin, Func<string> title, Func<string> description, Sprite? picture)
    {
        j = jin;
        Node.SetParent(b.uiCanvas.Node);
        Node.ChildIndex = b.navBar.ChildIndex + 1;
        inputController.inputUsers.AddExclusive(this);

        (this.title, this.description) = (title, description);
        RefreshText();
        image.Sprite = image2.Sprite = picture;
        (slideState, slideTimer) = ("in", 0);
        withdrawn = IsInTheWay ? 1 : 0;
        Slide();
    }

    public override void RefreshText()
    {
        heading.Text = title();
        desc.Text = description();
        continueText.Recipe = ContinueCaption;
    }

    /// <summary>Says how to dismiss the banner with the device in use, and changes with it while the banner shows.</summary>
    private string ContinueCaption() =>
        inputController.inputMode switch
        {
            InputMode.km => S.s("Click to dismiss"),
            InputMode.gp => S.s("{button} to continue", inputController.PadGlyph(ButtonCode.Select)),
            _ => S.s("Tap to Continue"),
        };

    public void Close()
    {
        if (slideState != "hold" || withdrawn > 0)
            return;
        inputController.inputUsers.Remove(this);
        (slideState, slideTimer) = ("out", 0);
        inputController.ConsumeAllInputs();
    }

    public override void CheckInputs()
    {
        if (inputController.inputMode == InputMode.gp && Devices.Gamepad?[PadButton.Select].WentDown == true)
            Close();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        inputController.UIElementPressed(pointer);
        Close();
    }

    protected override void OnStep() => Slide();

    private void Slide()
    {
        float step = MyTime.deltaTime / SlideSeconds;
        withdrawn = Math.Clamp(withdrawn + (IsInTheWay ? step : -step), 0, 1);
        slideTimer += MyTime.deltaTime;
        float progress = Math.Clamp(slideTimer / SlideSeconds, 0, 1);
        float hidden = slideState switch
        {
            "in" => 1 - Ease.QuadOut(progress),
            "out" => progress,
            _ => 0,
        };
        ((UiRect)Node).SetAnchoredPosition(MathF.Max(hidden, Ease.QuadIn(withdrawn)) * HiddenX, Y);
        if (progress < 1)
            return;

        if (slideState == "in")
            slideState = "hold";
        else if (slideState == "out")
            Node.Destroy();
    }
}
