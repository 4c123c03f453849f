/*
 * Sets up a nearly still ranged kind that has voidTrap as its spell, and casts it once more from
 * OnDeath.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Ranged;

/// <summary>Hardly moves. It lays traps in the wizard's way, and leaves one behind when it dies.</summary>
public sealed class MobVoidTrapper : RangedMobDef
{
    private const float LastTrapScatter = 0.15f;

    public override void Setup()
    {
        myName = "Void Trapper";
        myDesc = "Slumbering fiends of Darkness, they conjure Void Orbs which explode when the Wizard gets too close.";
        (artID, gfxBaseString) = (ArtID.MobVoidTrapper, "VoidTrapper_");
        (soundHit, soundDeath) = (audioDB.voidTrapperAttack, audioDB.voidTrapperDeath);
        spell = spellDB.voidTrap;
        velScale = 0.01f;
        physSizeScale = 20;
        range = 30;
        attackCooldown = 1.66f;
        frameDuration = 0.025f;
        surfaceOffset = 0.05f;
    }

    public override void OnDeath(Mob mob)
    {
        // A random direction and a length of up to 0.15 keep the last trap close to the body.
        Vector2 offset = Rand.Vector360(Rand.Range(LastTrapScatter));
        // CreateAt is called directly, so the attack cooldown and range play no part in this last
        // trap.
        spellDB.voidTrap.CreateAt(mob.x + offset.X, mob.y + offset.Y, mob);
    }
}
