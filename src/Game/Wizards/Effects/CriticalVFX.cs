using LumarOrrivane.Casting;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>A sprite that fades away. Its maker sets the sprite, the place, and the seconds to show it in <c>fval1</c>.</summary>
public sealed class CriticalVFX : EffectDef
{
    public override void Update(SpellObject so) =>
        so.spriteRenderer.Color = Color.White.WithAlpha(1 - Age(so, so.fval1));
}
