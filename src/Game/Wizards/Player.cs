using LumarOrrivane.Casting;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Wizards;

/// <summary>The wizard's body in the scene, with the parts of it that the managers drive.</summary>
public sealed class Player : WizardSpellUser
{
    public static Player instance = null!;

    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Shrinks while the wizard waits for a dash. Its scale is its size in logical pixels.</summary>
    public SpriteRenderer dashBar = null!;

    /// <summary>The lights that tell whether each spell is ready.</summary>
    public SpriteRenderer spell1 = null!,
        spell2 = null!,
        spell3 = null!;

    /// <summary>The dash trail.</summary>
    public Particles trailingFX2 = null!;
}
