using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Casting;

public partial class SpellDef
{
    /// <summary>For a kind that is drawn from a preset instead of <see cref="spriteStacks"/>. None is as yet.</summary>
    public AnimationPreset spellAnimationPreset = null!;
}
