using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>One slot of the hotbar.</summary>
public class HotbarItem : JCore
{
    // TODO: its cooldown and key.

    public int slot;

    public bool keyPressed;

    public float cooldownTimer;

    public virtual void OnClicked() { }
}
