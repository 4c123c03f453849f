using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Embark.Items;

/// <summary>One socket of the embark screen. Its <see cref="id"/> is what it holds; its behaviour says what that means.</summary>
public sealed class EmbarkScreenItem : JCoreMB, IPointerDown
{
    public Image icon = null!;
    public Image frame = null!;
    public Image highlight = null!;
    public TooltipLauncher tooltipLauncher = null!;

    /// <summary>What only a Lumar sigil shows: its reward's icon, and the levels of reward and quest.</summary>
    public UiRect sigilDetails = null!;
    public Image icon2 = null!;
    public Label text = null!;
    public Label text2 = null!;

    public EmbarkItemDef def = null!;

    /// <summary>Its slot or cluster.</summary>
    public ID type;

    /// <summary>Its group: the wizards, the loadout, the configuration or the options.</summary>
    public ID container;

    /// <summary>A locked item ignores presses; its tooltip says what unlocks it.</summary>
    public bool locked;

    /// <summary>Which of the offered Lumar sigils it stands for.</summary>
    public int sigilLink;

    /// <summary>For an archetype that was just enabled.</summary>
    public static Color selectedFrameColor => new(0, 1, 0, 1);
    public static Color chosenFrameColor => Palette.Chosen;
    public static Color defaultFrameColor => Palette.Panel.WithAlpha(0.3f);
    private static Color HalfBright => new(0.5f, 0.5f, 0.5f, 1);

    public override UiRect rtransform => (UiRect)Node;

    /// <summary>On a phone held sideways there is no room above the top row, and below it lie its options.</summary>
    public override Direction TooltipLocation =>
        container == ID.EmbarkConfig && Compatibility.mobileUI && Compatibility.landscape
            ? Direction.left
            : Direction.top;

    public void Init(J j, ID type, ID container, EmbarkItemDef def)
    {
        (this.j, this.type, this.container, this.def) = (j, type, container, def);
        def.j = j;
        Clear();
        tooltipLauncher.Setup(j, this);
    }

    public void Setup(ID container, ID type, ID content)
    {
        Clear();
        (this.container, this.type, id) = (container, type, content);
        def.Setup(this);
        icon.Sprite = locked ? SpriteCache.lockSprite : def.Icon(this);
        Paint(defaultFrameColor, bright: locked || container is ID.EmbarkLoadout or ID.EmbarkConfig);
    }

    /// <summary>Shows whether a wizard or an option is among the current choices.</summary>
    public void Recolor()
    {
        bool chosen = !locked && def.IsChosen(this);
        Paint(chosen ? chosenFrameColor : defaultFrameColor, bright: chosen || locked);
    }

    public void Paint(Color frameColor, bool bright)
    {
        frame.Color = frameColor;
        icon.Color = icon2.Color = bright ? Color.White : HalfBright;
    }

    public void Press(InputAction action, bool audio)
    {
        if (locked)
            return;
        if (audio)
            audioManager.RequestUI(audioDB.buttonTap1);
        def.Press(this, action);
    }

    public override void CheckInputs()
    {
        if (!locked)
            def.CheckInputs(this);
    }

    public void OnPointerDown(PointerEvent pointer) => def.OnPointerDown(this);

    /// <summary>Hovering selects the item, and it is the selection that opens the tooltip.</summary>
    public override bool LaunchTooltip()
    {
        hudManager.SelectItem(this, type);
        return false;
    }

    public override bool TooltipClosed()
    {
        hudManager.DeSelect(this);
        return false;
    }

    public override void Select() => def.Select(this);

    public override void DeSelect()
    {
        highlight.Node.Active = false;
        tooltipLauncher.Close();
        def.DeSelect(this);
    }

    public override string TitleText() => def.TitleText(this);

    public override string DescText(bool altText) => def.DescText(this);

    /// <summary>The three buttons stand for the three spell keys. The tooltip reopens with fresh text and buttons.</summary>
    public override void OnTooltipButton(int button)
    {
        Press(InputAction.spell1 + (button - 1), audio: true);
        hudManager.DeSelect();
        hudManager.SelectItem(this, type);
    }

    private void Clear()
    {
        highlight.Node.Active = sigilDetails.Active = locked = false;
        frame.Color = defaultFrameColor;
    }
}
