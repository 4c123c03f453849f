using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.World;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Mad Jester's falling piece. It sinks into the ground, and what hurts is the blast that it leaves there.</summary>
public sealed class MJesterFall() : FallingShot(speed: 10, fallSeconds: 1.1f)
{
    private const int HarmfulFrame = 3;

    private static ref bool Landed(SpellObject so) => ref so.flag3;

    public void Cast(Mob mob, float delay, float x, float y)
    {
        SpellObject so = Prepare(mob, delay);
        HangOver(so, x, y, so.delay);
    }

    public override void Update(SpellObject so)
    {
        if (!Bursting(so))
            Drop(so);
        else if (PlayOut(so) == HarmfulFrame)
            Strike(so, so.radius);
    }

    public void MakeImpact(SpellObject so1)
    {
        // The piece may outlive the boss, whose pooled body may be another mob by now.
        SpellObject so = Take(caster: null, Size);
        (so.damage, so.target, so.mobEntityTracker) = (so1.damage, so1.target, so1.mobEntityTracker);
        so.Place(so1.x, so1.y, GroundUnder(so1) + WorldConstants.floorSpriteGap);
        StartImpact(so);
        so.animationTimer = so.currentSpriteStack.frameDuration;
        (so.spriteRenderer.FlipX, so.spriteRenderer.FlipY) = (Rand.boolean, Rand.boolean);
        LayFlat(so);
        so.Node.SetScale(1);
    }

    private void Drop(SpellObject so)
    {
        Fall(so);
        if (UntilLanding(so) >= 0)
            return;

        if (!Landed(so))
        {
            Landed(so) = true;
            MakeImpact(so);
            StandardHitSFXSparse();
        }
        so.spriteRenderer.Alpha = Remains(so);
        so.done = Remains(so) == 0;
    }
}
