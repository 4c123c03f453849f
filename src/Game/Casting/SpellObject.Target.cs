using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Enemies;

namespace LumarOrrivane.Casting;

// Going after a mob.
public sealed partial class SpellObject
{
    public Vector2 GroundPoint => new(x, y);

    /// <summary>The target, unless it has died or has come back from the pool as another mob.</summary>
    public Mob? LiveTarget => target is { dead: false } && target.entityID == mobEntityTracker ? target : null;

    /// <summary>Changes the target, or drops it.</summary>
    /// <param name="watch">Whether the kind is told, through <see cref="SpellDef.TargetDied"/>, when the mob dies.</param>
    public void Pursue(Mob? mob, bool watch = false)
    {
        // A dead mob's list is left alone, as the mob may be walking it right now.
        LiveTarget?.watchers.Remove(this);
        target = mob;
        mobEntityTracker = mob?.entityID ?? -1;
        if (watch)
            LiveTarget?.watchers.Add(this);
    }

    /// <summary>The ground point that far from the object in a direction, farther for a larger object.</summary>
    public Vector2 Ahead(float degrees, float distance) => GroundPoint + Rand.Vector(degrees) * distance * sizeBonus;
}
