using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>The heartbeat of low health: once a second, a red copy of the wizard doubles in size and fades.</summary>
public sealed class WizardLowHPBurst : EffectDef
{
    private const float Seconds = 0.25f;
    private const float SecondsBetweenPulses = 1;
    private const float TowardsViewer = 0.05f;

    private float timer;

    /// <summary>Called in every frame of low health.</summary>
    public void WizardLowHp()
    {
        timer -= MyTime.worldDeltaTime;
        if (timer > 0)
            return;

        timer += SecondsBetweenPulses;
        Make();
    }

    public SpellObject Make()
    {
        var so = ShowWizard(Color.Red.WithAlpha(GhostAlpha), wizardStatusManager._transform);
        so.Node.LocalPosition -= Vector3.UnitZ * TowardsViewer;
        return so;
    }

    public override void Update(SpellObject so)
    {
        float spent = Age(so, Seconds);
        so.spriteRenderer.Color = Color.Red.WithAlpha((1 - spent) * GhostAlpha);
        so.Node.LocalScale = (1 + spent) * wizardStatusManager.spriteRenderer.Node.LocalScale;
    }
}
