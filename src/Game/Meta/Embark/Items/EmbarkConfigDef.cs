using LumarOrrivane.Controls;

namespace LumarOrrivane.Meta.Embark.Items;

/// <summary>An item that shows one part of the run's configuration, and opens its choices in the options area.</summary>
public abstract class EmbarkConfigDef : EmbarkItemDef
{
    public override void Press(EmbarkScreenItem item, InputAction action) => embark.ConfigureOptions(item.type);

    public override void Select(EmbarkScreenItem item)
    {
        base.Select(item);
        if (inputMode == InputMode.touch && !item.locked)
            Press(item, InputAction.none);
    }
}
