using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Layout;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Text;

namespace LumarOrrivane.State.Settings.Menu;

/// <summary>One row of the settings menu: a label, and the control that changes a setting or starts an action.</summary>
public sealed partial class OptionPair : JCoreMB, IPointerDown
{
    private const int PercentPerPress = 10;

    public Label descText = null!;
    public Image highlight = null!;
    public ThemeToggle checkbox = null!;
    public UiRect slider = null!;
    public ThemeSlider sliderBacking = null!;
    public Label sliderText = null!;

    /// <summary>The value box of choices and bindings.</summary>
    public UiRect toggle = null!;
    public UiRect toggleLeft = null!;
    public UiRect toggleRight = null!;
    public Label toggleText = null!;
    public Button button = null!;

    public OptionType type;

    /// <summary>What a binding row binds.</summary>
    public InputAction inputAction;

    private bool selected;

    /// <summary>Marked as the row that the gamepad acts on.</summary>
    public bool lit => selected;

    /// <summary>The finger or mouse that is dragging the slider.</summary>
    private PointerEvent? dragging;
    private float downX;
    private float startVal;

    public override UiRect rtransform => (UiRect)Node;

    private static OptionsData Options => OptionsManager.optionsData;

    private int ChoiceIndex => OptionChoices.IndexOf(id, Options.intData[id]);

    private float SliderTravel => (sliderBacking.Rect.Width - 2 * ThemeSlider.Inset) * slider.Parent!.LocalScale.X;

    private bool IsBinding => type is OptionType.KmKeybind or OptionType.GpKeybind;

    public void Setup(ID setting)
    {
        id = setting;
        type = OptionRows.GetType(setting);
        dragging = null;
        DeSelect();

        checkbox.Node.Active = type == OptionType.Checkbox;
        slider.Active = type == OptionType.Slider;
        toggle.Active = type == OptionType.Dropdown || IsBinding;
        toggleLeft.Active = toggleRight.Active = type == OptionType.Dropdown;
        button.Node.Active = type == OptionType.Button;
        OptionPairTemplate.Shape(this, IsBinding);

        if (type == OptionType.Slider)
            SetSliderValue(Options.Fraction(id));
        RefreshText();
    }

    /// <summary>Shows the label and the setting as they now stand.</summary>
    public override void RefreshText()
    {
        descText.Text = IsBinding ? OptionRows.GetInputText(inputAction) : OptionRows.GetText(id);
        switch (type)
        {
            case OptionType.Checkbox:
                checkbox.On = Options.IsOn(id);
                break;
            case OptionType.Slider:
                ShowSlider();
                break;
            case OptionType.Dropdown:
                toggleText.Text = OptionChoices.Text(id, ChoiceIndex);
                break;
            case OptionType.Button:
                button.Label.Text = S.s("Go");
                break;
            default:
                SetInputText();
                break;
        }
    }

    /// <summary>Marks the row as the one that the gamepad acts on.</summary>
    public override void Select() => ShowSelection(true);

    public override void DeSelect() => ShowSelection(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        // While a row waits, a click is the mouse button that the player wants bound.
        if (inputController.waitingForInput)
            return;

        if (type == OptionType.Slider)
            (dragging, downX, startVal) = (pointer, CanvasX(pointer), Options.Fraction(id));
        else if (type == OptionType.Dropdown)
            Direction(StepsForward(pointer.Hit) ? 1 : -1);
        else
            Press();
    }

    /// <summary>The gamepad's confirm.</summary>
    public void Confirm()
    {
        if (type is OptionType.Checkbox or OptionType.GpKeybind or OptionType.Button)
            Press();
    }

    /// <summary>The gamepad's left (-1) or right (1).</summary>
    public void Direction(int step)
    {
        if (type == OptionType.Slider)
        {
            SetSliderValue((Options.intData[id] + step * PercentPerPress) / 100f);
        }
        else if (type == OptionType.Dropdown)
        {
            var count = OptionChoices.Count(id);
            Options.intData[id] = OptionChoices.StoredValue(id, (ChoiceIndex + step + count) % count);
            ValueChanged();
        }
    }

    public void SetSliderValue(float value)
    {
        Options.SetFraction(id, Math.Clamp(value, 0, 1));
        ValueChanged();
    }

    protected override void OnStep()
    {
        highlight.Enabled = selected || (inputController.inputMode == InputMode.km && Pointers.IsOver(Node));
        if (waitingForInput)
            CaptureBinding();
        else if (dragging is not null)
            RefreshSlider(dragging);
    }

    protected override void OnDisable()
    {
        dragging = null;
        if (waitingForInput)
            SetInputText();
    }

    private static float CanvasX(PointerEvent pointer) => pointer.Position.X / ScreenInfo.screenScale;

    /// <summary>The value and its right arrow step a choice forward. The rest of the row steps it back.</summary>
    private bool StepsForward(UiRect? hit) => hit is not null && hit.IsWithin(toggle) && !hit.IsWithin(toggleLeft);

    private void Press()
    {
        if (type == OptionType.Checkbox)
        {
            Options.SetOn(id, !Options.IsOn(id));
            ValueChanged();
        }
        else if (type == OptionType.Button)
        {
            optionsManager.RunAction(id);
        }
        else
        {
            BeginWaiting();
        }
    }

    private void ValueChanged()
    {
        RefreshText();

        // Last, because it may rebuild the group and give this row another setting.
        optionsManager.ApplyChange(id);
    }

    private void RefreshSlider(PointerEvent pointer)
    {
        if (Pointers.IsPressing(Node))
            SetSliderValue(startVal + (CanvasX(pointer) - downX) / SliderTravel);
        else
            dragging = null;
    }

    private void ShowSlider()
    {
        sliderBacking.Show(Options.Fraction(id));
        sliderText.Text = Formatter.WholePercent(Options.intData[id]);
    }

    private void ShowSelection(bool isSelected)
    {
        highlight.Enabled = descText.Bold = selected = isSelected;
        descText.Color = isSelected ? Palette.Focus : Color.White;
    }
}
