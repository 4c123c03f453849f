using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Hud.Widgets;

/// <summary>The widget of one hotbar slot: its icon, cooldown, charges and key hint.</summary>
public sealed class HotbarItemUI : JCoreMB, IPointerDown, IPointerUp
{
    /// <summary>The side of the icon in the row along the bottom.</summary>
    public const float RowSize = 120;

    /// <summary>The side of the icon in the column of a phone held sideways.</summary>
    public const float ColumnSize = 210;

    /// <summary>The share of the bar that stays until the slot is ready, so that "almost" never looks like "ready".</summary>
    private const float LastSliver = 0.05f;

    public Image iconWhite = null!;
    public Image selectionBacking = null!;
    public Image cooldownImage = null!;
    public UiRect _transformBar = null!;
    public UiRect _transformBacking = null!;
    public Label bottomText = null!;
    public Label topText = null!;
    public TooltipLauncher tooltipLauncher = null!;

    /// <summary>None until a run binds one, and on the twins that a turn after the run shows.</summary>
    public HotbarItem? hotbarItem;

    private float size = RowSize;

    public override UiRect rtransform => _transformBacking;
    public override Direction TooltipLocation => Compatibility.mobileUI ? Direction.left : Direction.top;

    private InputAction BoundAction =>
        hotbarItem?.slot switch
        {
            1 => InputAction.dash,
            2 => InputAction.spell1,
            3 => InputAction.spell2,
            4 => InputAction.spell3,
            5 => InputAction.flask,
            _ => InputAction.none,
        };

    public void Setup(Sprite? icon)
    {
        cooldownImage.Color = new(0, 0, 0, 0.59375f);
        iconWhite.Sprite = icon;
        topText.Text = "";
        selectionBacking.Node.Active = false;
        _transformBacking.Scaled(1);
        RefreshText();
        size = Compatibility.mobileUI && Compatibility.landscape ? ColumnSize : RowSize;
        DrawBar(1);
    }

    public void Clear()
    {
        iconWhite.Sprite = SpriteCache.questionMark;
        _transformBar.Size = new(RowSize, 0);
        bottomText.Text = topText.Text = "";
        bottomText.Frame.Active = false;
    }

    public override void RefreshText()
    {
        if (BoundAction == InputAction.none)
            return;

        bottomText.Frame.Active = inputController.inputMode != InputMode.touch;
        if (inputController.inputMode != InputMode.touch)
            bottomText.Text = inputController.InputString(BoundAction);
    }

    /// <param name="passed">The share of the cooldown that is over; 1 is ready.</param>
    public void SetCooldownState(float passed) => DrawBar(passed);

    private void DrawBar(float passed) =>
        _transformBar.Size = new(size, passed == 1 ? 0 : size * float.Lerp(1, LastSliver, passed));

    public void FlatCooldownReduction(float seconds) => hotbarItem?.cooldownTimer -= seconds;

    /// <summary>Only reads the key: an open tooltip asks too, before the wizard does, and must not use the press up.</summary>
    public override void CheckInputs() =>
        hotbarItem?.keyPressed = BoundAction switch
        {
            InputAction.dash => inputController.dash,
            InputAction.spell1 => inputController.spell1 || miscValues.autoCast,
            InputAction.spell2 => inputController.spell2 || miscValues.autoCast,
            InputAction.spell3 => inputController.spell3 || miscValues.autoCast,
            InputAction.flask => inputController.flask,
            _ => false,
        };

    public override void MyUpdate()
    {
        inputController.Consume(BoundAction);
        hotbarItem?.Update();
    }

    public override string TitleText() => hotbarItem?.TitleText() ?? "";

    public override string DescText(bool altText) => hotbarItem?.DescText(false) ?? "";

    public override void Select()
    {
        selectionBacking.Node.Active = true;
        if (hotbarItem is not null)
            tooltipLauncher.Open();
    }

    public override void DeSelect()
    {
        selectionBacking.Node.Active = false;
        tooltipLauncher.Close();
        _transformBacking.Scaled(1);
    }

    public override bool LaunchTooltip()
    {
        hudManager.SelectItem(this);
        return false;
    }

    public override bool TooltipClosed()
    {
        hudManager.DeSelect(this);
        return false;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        inputController.UIElementPressed(pointer);
        inputController.hotbarItemHit |= Compatibility.touchscreenInput;
        if (MyTime.worldMultiplier > 0)
        {
            hotbarItem?.OnClicked();
        }
        else if (Compatibility.mobileUI)
        {
            // The press would otherwise close the tooltip that it opens.
            inputController.closeTooltips = false;
            hudManager.SelectItem(this, ID.EmbarkLoadout, true);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!Compatibility.touchscreenInput && !DebugManager.debug)
            return;

        inputController.UIElementPressed(pointer);
        inputController.hotbarItemHit = true;
        inputController.closeTooltips = hudManager.selectedItem != this;
    }
}
