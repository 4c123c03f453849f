using LumarOrrivane.Casting;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies;

/// <summary>A kind of mob.</summary>
public class MobDef : JCore
{
    // TODO: its figures and behaviour.
    public int totalKilled;

    public bool dieOverGap;

    public virtual void OnTakeDamage(Mob mob, double damage, SpellObject so) { }

    public int minStorm;

    public float spawnWeight = 1;

    public SpriteStack[] spriteStacks = null!;
}
