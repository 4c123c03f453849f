using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.World;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Sentient Flower's smite: petals that burst from the ground around it.</summary>
public sealed class MGroundPetal : MobShot
{
    // In radii of the shot: at once, and when the petals have spread.
    private const float FirstReach = 0.5f;
    private const float FullReach = 0.75f;

    public override void Cast(Mob mob)
    {
        SpellObject so = Take(mob, size: 1);
        so.Place(mob.x, mob.y, GroundUnder(mob) + WorldConstants.floorSpriteGap);
        SpellAnimation.Play(so, spriteStacks[mob.FacesViewer ? 0 : 1]);
        so.spriteRenderer.FlipX = mob.spriteRenderer.FlipX;
        LayFlat(so);
        so.Node.SetScale(so.sizeBonus, GroundStretch * so.sizeBonus, so.sizeBonus);
        Strike(so, FirstReach * so.radius);
    }

    public override void Update(SpellObject so)
    {
        if (PlayOut(so) != 1)
            return;

        terrainUtility.DamageTerrain(so.x, so.y, FullReach * so.radius, so.damage);
        Strike(so, FullReach * so.radius, melee: true);
    }
}
