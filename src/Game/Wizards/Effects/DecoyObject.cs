/*
 * Shows a still copy of the wizard for half a second: Cast creates it and sets its lifetime, and
 * Update ages it and fades it out at the end.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>The image that a decoy dash leaves behind.</summary>
public sealed class DecoyObject : EffectDef
{
    private const float Seconds = 0.5f;
    private const float FadeSeconds = 0.1f;

    public override CastProperties Cast(CastProperties cp)
    {
        var so = ShowWizard(Color.White.WithAlpha(GhostAlpha));
        so.spriteRenderer.CastsShadow = true;
        so.lifetime = Seconds;
        return cp;
    }

    public override void Update(SpellObject so)
    {
        // Age gives the share spent, turned back into seconds here. With 0.05 s left the alpha is
        // 0.05 / 0.1 * 0.75 = 0.375; before the last 0.1 s it stays at 0.75.
        float secondsLeft = (1 - Age(so, so.lifetime)) * so.lifetime;
        so.spriteRenderer.Alpha = Mathm.Clamp01(secondsLeft / FadeSeconds) * GhostAlpha;
    }
}
