using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Ui.Pointing;

namespace LumarOrrivane.Hud.Tooltips;

/// <summary>Opens its owner's tooltip while the mouse is over its object, or when the owner asks.</summary>
public class TooltipLauncher : JCoreMB, IPointerEnter, IPointerExit
{
    public JCoreBase? owner;
    public bool mouseIsOver;

    /// <summary>The pointer came over the object while it was in use, so that its leaving counts.</summary>
    private bool pointedAt;

    /// <summary>The owner, if it was opening the panel that made it an input user.</summary>
    private JCoreBase? addedUser;

    /// <summary>The open panel. One that was swept away, and perhaps reused since, does not count.</summary>
    public TooltipWindow? window
    {
        get => owner is not null && field?.owner == owner ? field : null;
        private set;
    }

    public TooltipLauncher Setup(J j, JCoreBase owner)
    {
        (this.j, this.owner) = (j, owner);
        window = null;
        mouseIsOver = false;
        return this;
    }

    public override void Open()
    {
        mouseIsOver = true;
        if (window is not null || owner is null)
            return;

        window = b.tooltipWindow.Spawn().Setup(j, owner);
        if (inputController.inputUsers.Contains(owner))
            return;
        inputController.inputUsers.Add(owner);
        addedUser = owner;
    }

    public void Close()
    {
        mouseIsOver = pointedAt = false;
        window?.Free();
        window = null;
        if (addedUser is not null)
            inputController.inputUsers.Remove(addedUser);
        addedUser = null;
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (Compatibility.mobileUI || !inputController.PointerInUse)
            return;
        pointedAt = true;
        if (!mouseIsOver && owner?.rtransform is not null && owner.LaunchTooltip())
            Open();
    }

    /// <remarks>A mouse put aside leaves alone the tooltip that a pad's focus opened.</remarks>
    public void OnPointerExit(PointerEvent pointer)
    {
        if (!Compatibility.mobileUI && pointedAt && owner?.TooltipClosed() == true)
            Close();
        pointedAt = false;
    }

    protected override void OnDisable() => Close();
}
