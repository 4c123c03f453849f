/*
 * Supplies the default behaviour of embark items, which subclasses override for each kind.
 * EmbarkScreenItem holds the state and passes itself into each call; its Init also hands over j,
 * on which the members here rely. On new content Setup runs before Icon, and input flows from
 * CheckInputs through PressedAction to Press.
 */
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items;

/// <summary>What an item of the embark screen means and does.</summary>
public abstract class EmbarkItemDef : JCore
{
    protected EmbarkScreenManager embark => j.embarkScreenManager;
    protected InputMode inputMode => inputController.inputMode;

    /// <summary>The item has new content: store it, or lock the item.</summary>
    public virtual void Setup(EmbarkScreenItem item) { }

    public virtual Sprite? Icon(EmbarkScreenItem item) => item.id.Sprite();

    public virtual bool IsChosen(EmbarkScreenItem item) => false;

    public virtual void Press(EmbarkScreenItem item, InputAction action) { }

    /// <summary>
    /// A pointer going down only selects; the press itself comes from CheckInputs.
    /// </summary>
    public virtual void OnPointerDown(EmbarkScreenItem item) => hudManager.SelectItem(item, item.type);

    public virtual void Select(EmbarkScreenItem item)
    {
        audioManager.RequestUI(audioDB.buttonTap2);
        item.highlight.Node.Active = true;
        item.tooltipLauncher.Open();
    }

    public virtual void DeSelect(EmbarkScreenItem item) { }

    public virtual void CheckInputs(EmbarkScreenItem item)
    {
        if (PressedAction() is not { } action)
            return;

        // The press comes first so that the refreshed tooltip describes the new state. The window
        // can be null, as some presses deselect the item.
        Press(item, action);
        item.tooltipLauncher.window?.Refresh();
        inputController.waitForNeutralButtons = true;
    }

    public virtual string TitleText(EmbarkScreenItem item) => item.id.Name();

    public virtual string DescText(EmbarkScreenItem item) => item.id.Desc();

    protected static string Aside(string key) => $"<i>{S.s(key)}</i>";

    /// <summary>What presses the selected item this frame, if anything does.</summary>
    protected virtual InputAction? PressedAction() =>
        inputMode switch
        {
            InputMode.km when Devices.Mouse.Left.WentDown => InputAction.none,
            InputMode.gp when inputController.confirm => InputAction.none,
            _ => null,
        };

    /// <summary>
    /// The cooldown is the global factor times the spell's own, so factors of 2 and 3 would show 6
    /// seconds.
    /// </summary>
    protected string SpellText(ID spellId)
    {
        var spell = itemDB.spellDefs[spellId];
        string cooldown = Formatter.DurationS(BalanceManager.spellCooldownFactor * spell.cooldownFactor);
        return $"{S.s(spell.myDesc)}\n{S.sx("Cooldown: {x}", cooldown)}";
    }
}
