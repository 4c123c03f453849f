using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.State.Catalogue;

namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>One slot of the hotbar: its cooldown, its key and the widget that shows it.</summary>
public class HotbarItem : JCore
{
    /// <summary>What the slot holds.</summary>
    public BasicInfo basicInfo = null!;
    public HotbarItemUI ui = null!;

    /// <summary>1 is the dash, 2 to 4 are the spells and 5 is the flask.</summary>
    public int slot;

    /// <summary>Seconds until the slot is ready; at or below 0 once it is.</summary>
    public float cooldownTimer;

    /// <summary>Set by the widget for a frame in which the slot's key is down.</summary>
    public bool keyPressed;
    public bool clicked;

    /// <summary>The full cooldown, in seconds.</summary>
    public virtual float cooldown { get; set; }

    public override UiRect? rtransform => ui.rtransform;

    /// <summary>How much of the cooldown has passed, from 0 to 1.</summary>
    protected float Readiness => cooldownTimer <= 0 ? 1 : Mathm.Clamp01(1 - cooldownTimer / cooldown);

    /// <summary>What the widget's bar shows of the slot as it stands now, from 0 to 1 (ready).</summary>
    protected virtual float ShownReadiness => Readiness;

    /// <summary>The colour of the bar's overlay as the slot stands now; none leaves the widget's own.</summary>
    protected virtual Color? CooldownShade => null;

    public virtual void Setup(HotbarItemUI u, int s)
    {
        keyPressed = false;
        j = u.j;
        slot = s;
        Bind(u);
    }

    public override void Update()
    {
        cooldownTimer -= MyTime.worldDeltaTime;
        ShowCooldown();
        if (keyPressed && Readiness >= 1)
        {
            RestartCooldown();
            OnKey();
        }

        keyPressed = false;
    }

    /// <summary>
    /// Draws the widget's cooldown bar as the slot stands now. It is the only thing that draws it: the slot's own steps
    /// call it as they change the slot, and the HUD calls it every frame, so a change from anywhere else shows by the
    /// frame's end, under a window that stops the world too.
    /// </summary>
    public void ShowCooldown()
    {
#pragma warning disable RS0030 // The one rule for what the bar shows is this method.
        ui.SetCooldownState(ShownReadiness);
#pragma warning restore RS0030
        if (CooldownShade is { } shade)
            ui.cooldownImage.Color = shade;
    }

    /// <summary>What the slot does when it is used.</summary>
    public virtual void OnKey() { }

    public virtual void OnClicked() => clicked = true;

    public void MakeAvailable()
    {
        cooldownTimer = -1;
        ShowCooldown();
    }

    /// <param name="f">In seconds.</param>
    public virtual void FlatCooldownReduction(float f) => cooldownTimer -= f;

    /// <param name="f">A share of the full cooldown.</param>
    public virtual void Accelerate(float f) => cooldownTimer = Math.Max(cooldownTimer - cooldown * f, 0);

    /// <summary>
    /// Moves to the slot's widget in the HUD that is showing now. The cooldown is drawn at once: while a window stops
    /// the world, no update comes to draw it.
    /// </summary>
    public virtual void RelinkUI()
    {
        Bind(b.hotbarItems[slot - 1]);
        Redraw();
    }

    public override string TitleText() => basicInfo.Name;

    public override string DescText(bool altText) => basicInfo.Desc;

    protected void RestartCooldown()
    {
        cooldownTimer = cooldown;
        ShowCooldown();
    }

    /// <summary>Shows what the slot holds on its widget, which starts out as if ready.</summary>
    protected void Redraw()
    {
        ui.Setup(basicInfo.sprite);
        RefreshText();
        ShowCooldown();
    }

    private void Bind(HotbarItemUI widget)
    {
        ui = widget;
        widget.hotbarItem = this;
        widget.tooltipLauncher.Setup(j, widget);
    }
}
