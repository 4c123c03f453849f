using System.Numerics;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Layouts;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Text;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>
/// A pooled panel that shows its owner's title, subtitle and description beside it, with up to three buttons. Any
/// press on the UI frees every open panel, so whoever keeps one lets go of it through <see cref="FreeFor"/>.
/// </summary>
public sealed class TooltipWindow : JCoreMB, IPointerDown
{
    public const float maxWidth = 1000;

    private const float MinWidth = 400;
    private const float MinHeight = 160;
    private const float SideMargins = 100;
    private const float TitleMargins = 266;
    private const float TitleRoom = 110;
    private const float ButtonRoom = 100;
    private const float GapBelowOwner = 9;

    public UiGroup group = null!;
    public UiRect _transform = null!;
    public Label title = null!;
    public Label subTitle = null!;
    public Label mainText = null!;
    public TooltipButton button1 = null!;
    public TooltipButton button2 = null!;
    public TooltipButton button3 = null!;
    public StackLayout buttonLayoutGroup = null!;
    public int buttonsActive;

    /// <summary>Null while the panel is free.</summary>
    public JCoreBase? owner;

    public float extraXOffset;

    /// <summary>The button that was pressed and not yet delivered to the owner; 0 for none.</summary>
    private int hitButton;

    /// <summary>The English of the buttons' captions, so that a new language can caption them again.</summary>
    private (string, string, string) buttonKeys = ("", "", "");

    private static float scale => Compatibility.mobileUI ? Compatibility.mobileUIScale : 1;

    /// <summary>
    /// Fills and places a panel that was just spawned. The buttons' captions are given in English, and an empty one
    /// hides its button.
    /// </summary>
    public TooltipWindow Setup(
        J j,
        JCoreBase owner,
        float extraXOffset = 0,
        string label1 = "",
        string label2 = "",
        string label3 = ""
    )
    {
        (this.j, this.owner, this.extraXOffset) = (j, owner, extraXOffset);
        hitButton = 0;
        ShowTitles();

        _transform.SetParent(b.uiCanvas.Node);
        _transform.MoveToLast();
        _transform.ChildIndex = b.mainMenu.ChildIndex;
        group.Interactable = group.BlocksPointer = Compatibility.mobileUI;
        inputController.inputUsers.AddExclusive(this);
        SetButtons(label1, label2, label3);

        hudManager.tooltipWindows.Add(this);
        // The press that opened the panel must not sweep it away again.
        inputController.closeTooltips = false;
        return this;
    }

    /// <param name="label1">In English, like the others; the panel translates them.</param>
    public void SetButtons(string label1, string label2, string label3)
    {
        buttonKeys = (label1, label2, label3);
        buttonsActive = 0;
        SetButton(button1, label1);
        SetButton(button2, label2);
        SetButton(button3, label3);
        Refresh();
    }

    /// <summary>Writes everything again in the current language, and sizes the panel to it.</summary>
    public override void RefreshText()
    {
        if (owner is null)
            return;
        ShowTitles();
        var (label1, label2, label3) = buttonKeys;
        SetButtons(label1, label2, label3);
    }

    /// <summary>Reads the owner's description again, and sizes and places the panel.</summary>
    public void Refresh()
    {
        if (owner is null)
            return;
        SetMainText(owner.DescText(false));

        // The longest texts are taller than a phone held sideways.
        float fitted = MathF.Min(scale, 2 * ScreenInfo.halfScreen.Y / _transform.Height);
        _transform.LocalScale = new(fitted);
        _transform.AnchoredPosition = PlaceBeside(owner, CanvasArea(owner.rtransform), _transform.Size * fitted);
    }

    /// <summary>Shows a description and sizes the panel to it.</summary>
    public void SetMainText(string text)
    {
        _transform.Width = maxWidth;
        mainText.Text = text;

        bool hasSubtitle = subTitle.Text != "";
        float subtitleRoom = Compatibility.mobileUI ? 51.0625f : 43;
        float height = (hasSubtitle ? subtitleRoom : 0) + (text == "" ? 0 : mainText.PreferredHeight) + TitleRoom;
        float width = MathF.Max(mainText.PreferredWidth, title.PreferredWidth + TitleMargins) + SideMargins;
        height += TooltipLayout.ExtraTitleHeight(this);
        if (buttonsActive > 0)
            height += ButtonRoom;
        _transform.SetSize(Math.Clamp(width, MinWidth, maxWidth), MathF.Max(height, MinHeight));
        TooltipLayout.Arrange(this, hasSubtitle);
    }

    public override void CheckInputs()
    {
        if (inputController.inputMode != InputMode.touch)
            return;
        int pressed = hitButton;
        hitButton = 0;
        if (pressed != 0)
            owner?.OnTooltipButton(pressed);
    }

    public override void OnTooltipButton(int button) => hitButton = button;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inputController.inputMode != InputMode.touch)
            return;
        inputController.closeTooltips = true;
        hudManager.DeSelect();
    }

    /// <summary>Frees the panel unless it has since been handed to another owner.</summary>
    public void FreeFor(JCoreBase? holder)
    {
        if (owner == holder)
            Free();
    }

    public override void Free()
    {
        if (owner is not { } former)
            return;
        inputController.inputUsers.Remove(this);
        hudManager.tooltipWindows.Remove(this);

        // The owner's reaction usually comes back here by way of its DeSelect.
        owner = null;
        former.TooltipClosed();
        Despawn();
    }

    private Vector2 PlaceBeside(JCoreBase owner, Rect target, Vector2 size)
    {
        var side = owner.TooltipLocation;
        var reach = (target.Size + size) / 2;
        float drop = reach.Y + GapBelowOwner - owner.yOffsetBottom;
        var (x, y) = side switch
        {
            Direction.top => (0f, reach.Y),
            Direction.bottom => (0, -drop),
            Direction.left => (-reach.X, 0),
            _ => (reach.X, 0),
        };
        x += target.Center.X + owner.xOffset + extraXOffset;
        y += target.Center.Y + owner.yOffset;

        var limit = ScreenInfo.halfScreen - size / 2;
        if (y < -limit.Y)
            y = MathF.Min(y + reach.Y + (side == Direction.bottom ? drop : -owner.yOffsetBottom), limit.Y);
        if (y > limit.Y)
            y = MathF.Max(y - drop - (side == Direction.top ? reach.Y : 0), -limit.Y);
        return new(MathF.Min(MathF.Max(x, -limit.X), limit.X), y);
    }

    /// <summary>Where a rectangle shows on the canvas, whatever its pivot and its parents' scales.</summary>
    private static Rect CanvasArea(UiRect? rect)
    {
        var area = rect?.ScreenArea ?? new Rect(Display.Size / 2, Vector2.Zero);
        return new((area.Min - Display.Size / 2) / Canvas.Scale, area.Size / Canvas.Scale);
    }

    private void ShowTitles()
    {
        title.Text = owner!.TitleText();
        subTitle.Text = owner.SubTitleText();
    }

    private void SetButton(TooltipButton button, string key)
    {
        button.Node.Active = key != "";
        button.text.Text = key == "" ? "" : S.s(key);
        if (key != "")
            buttonsActive++;
    }
}
