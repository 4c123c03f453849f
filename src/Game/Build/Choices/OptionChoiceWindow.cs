/*
 * Shows one option as a card and turns a press on it into a pick. Setup fills the card from its
 * option and adds it to the manager's list; OptionChoiceLayout.Deal then starts its flight. Select
 * and DeSelect switch the highlight and the tooltip that compares shop gear with what is worn.
 * Press hands a settled, selected card to MadeSelection, which passes the option to the master.
 * The motion half shares state and the transforms, and calls Free when an exit has played out.
 */
using System.Globalization;
using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Controls;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Pointing;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Tooltips;
using LumarOrrivane.Run.Shop;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Build.Choices;

/// <summary>The card of one option. For gear in a shop, its tooltip shows what is worn in that slot.</summary>
public sealed partial class OptionChoiceWindow : JCoreMB, IPointerDown, IPointerEnter, IPointerExit
{
    /// <summary>Milliseconds in which a new card ignores presses, so that a fight's clicks do not pick it.</summary>
    private const long minDelay = 1000;

    private static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// The root, which Deal scales by the number of cards. The body moves and scales inside it, so
    /// the two scales multiply.
    /// </summary>
    public UiRect _transform = null!;

    /// <summary>The body, which flies and tilts.</summary>
    public UiRect backingTransform = null!;

    /// <summary>The icon's holder, which pulses.</summary>
    public UiRect spriteTransform = null!;

    public Label title = null!;
    public Label mainText = null!;
    public Label subText = null!;
    public Label costText = null!;
    public Label iconText = null!;
    public Image triggerSpellIcon = null!;
    public Image bonusSpellIcon = null!;
    public UiGroup group = null!;
    public Image icon = null!;
    public Image backing = null!;
    public Image highlight = null!;

    /// <summary>The option.</summary>
    public JCoreBase owner = null!;

    private long createdAt;
    /// <summary>
    /// The open comparison, or null when there is none.
    /// </summary>
    private TooltipWindow? window;

    public override UiRect rtransform => backingTransform;

    /// <summary>
    /// Null for an option that is not shop gear, and when equippedInSlot is null; either way no
    /// comparison opens.
    /// </summary>
    private GearInfo? ComparedGear => (owner as ShopOptionGear)?.gear.equippedInSlot;

    public OptionChoiceWindow Setup(J j, JCoreBase owner)
    {
        (this.j, this.owner) = (j, owner);
        createdAt = MyTime.currentTime;
        // The position in this list picks the resting place, so cards must be set up in option
        // order.
        optionChoiceManager.optionWindows.Add(this);
        window = null;
        // BeginEntering lets a card in the selected state settle as bought, so that state must not
        // carry over to a new option.
        state = WindowTransitionstate.entering;
        // Exit turns this off.
        group.BlocksPointer = true;

        icon.Sprite = owner.sprite;
        highlight.Node.Active = false;
        spriteTransform.LocalScale = backingTransform.LocalScale = Vector3.One;
        _transform.LocalScale = new(Compatibility.portrait ? 1.5f : 1);
        RefreshTexts();
        RefreshAvailability();
        // Must follow RefreshTexts, since the height depends on the cost: 370.91 with a cost pill
        // below, 466.14 without.
        mainText.Rect.SetSize(561.81f, costText.Text == "" ? 466.14f : 370.91f);

        // Hides the whole plates, not just their contents; SetupGear shows again those that gear
        // needs.
        iconText.Node.Parent!.Active =
            triggerSpellIcon.Node.Parent!.Active =
            bonusSpellIcon.Node.Parent!.Active =
                false;
        icon.Rect.SetSize(128, 128);
        // Gear is either the option itself or wrapped in a shop option.
        if ((owner as GearInfo ?? (owner as ShopOptionGear)?.gear) is { } gear)
            SetupGear(gear);
        return this;
    }

    public void RefreshTexts()
    {
        title.Text = owner.Name;
        SetMainText(owner.DescText(true));
        RefreshSubText();
        RefreshCostText();
    }

    public void SetMainText(string text) => mainText.Text = TextLinker.ProcessText(text, ID.Blank);

    public void RefreshSubText()
    {
        subText.Text = owner.SubTitleText();
        // A long name may take the subtitle's line when that is empty.
        title.Rect.Height = subText.Text == "" ? 112 : 76;
    }

    public void RefreshCostText()
    {
        costText.Text = owner.CostText(false);
        costText.Node.Parent!.Active = costText.Text != "";
    }

    /// <summary>
    /// Only tints the card. Press does not check it, so a pick of a grey card still reaches the
    /// master.
    /// </summary>
    public void RefreshAvailability() => icon.Color = backing.Color = owner.Available() ? Color.White : Unavailable;

    public void SetupGear(GearInfo gear)
    {
        var effect = gear.gameEffectDesc;
        icon.Rect.SetSize(106, 106);
        iconText.Node.Parent!.Active = triggerSpellIcon.Node.Parent!.Active = true;
        iconText.Text = gear.level.ToString(CultureInfo.InvariantCulture);
        // Without one particular trigger spell, the current wizard's picture stands in.
        triggerSpellIcon.Sprite = effect.triggerSpell is ID.AllSpells or ID.Blank
            ? miscValues.currentWizard.mySprite
            : effect.triggerSpell.Sprite();

        bonusSpellIcon.Node.Parent!.Active = effect.bonusSpell != ID.Blank;
        if (effect.bonusSpell != ID.Blank)
            bonusSpellIcon.Sprite = effect.bonusSpell.Sprite();
    }

    public override string TitleText() => owner is ShopOptionGear ? S.s("Currently Equipped") : "";

    public override string SubTitleText() => ComparedGear?.SubTitle() ?? "";

    public override string DescText(bool altText) => ComparedGear?.DescText(false) ?? "";

    public override void Select()
    {
        audioManager.RequestUI(audioDB.buttonTap2);
        highlight.Node.Active = true;

        bool hasRoom = inputController.inputMode != InputMode.touch && Compatibility.landscape;
        // A card selected while flying in, as the first one is when a choice opens, gets no
        // comparison.
        if (hasRoom && state != WindowTransitionstate.entering && ComparedGear is not null)
            window = b.tooltipWindow.Spawn().Setup(j, this);
    }

    public override void DeSelect()
    {
        highlight.Node.Active = false;
        CloseComparison();
    }

    /// <summary>Picks the card, if it is the selected one and has come to rest.</summary>
    public void Press()
    {
        // Both must hold: a card created at 5000 ignores a press at 5900 even if idle, and accepts
        // one from 6000. A bought card is in the selected state, so it fails here too.
        bool settled = state == WindowTransitionstate.idle && MyTime.currentTime >= createdAt + minDelay;
        if (!settled || optionChoiceManager.selectedWindow != this)
            return;
        // Uses up the input before the pick, which may open a new stage or window. Pointer presses
        // arrive here without passing through HandleInput.
        inputController.waitForNeutralButtons = true;
        inputController.UIElementPressed();
        inputController.ConsumeAllInputs();
        optionChoiceManager.MadeSelection(this);
    }

    /// <summary>
    /// Drops the selection and the tooltip before despawning. The card also frees its option, so
    /// the option must not be used afterwards.
    /// </summary>
    public override void Free()
    {
        if (hudManager.selectedItem == this)
            hudManager.DeSelect();
        CloseComparison();
        owner.Free();
        Despawn();
    }

    public void OnPointerDown(PointerEvent pointer) => Press();

    public void OnPointerEnter(PointerEvent pointer) => hudManager.PointAt(this);

    public void OnPointerExit(PointerEvent pointer)
    {
        // A card that is leaving must not take the selection from the next choice.
        if (group.BlocksPointer)
            hudManager.PointAway(this);
    }

    private void CloseComparison()
    {
        window?.FreeFor(this);
        // Makes a second call harmless, as when DeSelect and then Free both close it.
        window = null;
    }
}
