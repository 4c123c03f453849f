using System.Runtime.InteropServices;
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Enemies.Movement;

/// <summary>Adds to mobs' momentum: knock-back, pulls, and the jostling that spreads a crowd out.</summary>
public sealed class PushPull : JCore
{
    /// <summary>Bounds the cost of jostling. The list is shuffled, so every mob has its turn among them.</summary>
    private const int MostNeighbours = 100;

    private const float JostleStrength = 1.1f;

    /// <summary>Added to the squared distance, so that the push stays gentle between mobs that overlap.</summary>
    private const float JostleSoftening = 0.25f;

    public void PushMob(Mob mob, float angleDegrees, float pushStrength)
    {
        mob.xVelMomentum += Mathm.CosDeg(angleDegrees) * pushStrength / mob.massSelf;
        mob.yVelMomentum += Mathm.SinDeg(angleDegrees) * pushStrength / mob.massSelf;
    }

    /// <summary>Away from the wizard.</summary>
    public void PushMob(Mob mob, float pushStrength) =>
        PushMob(mob, Phys.AngleDeg(wizardStatusManager.x, wizardStatusManager.y, mob.x, mob.y), pushStrength);

    public void PushMob(Mob mob, SpellObject spell, float pushStrength) =>
        PushMob(mob, Phys.AngleDeg(spell.x, spell.y, mob.x, mob.y), pushStrength);

    public void PullMob(Mob mob, SpellObject spell, float pullStrength) => PushMob(mob, spell, -pullStrength);

    public void PullMob(Mob mob, float angleDegrees, float pullStrength) => PushMob(mob, angleDegrees, -pullStrength);

    /// <summary>Pushes a mob away from its neighbours. Guardians stand firm.</summary>
    public void PushFromOthers(Mob mob)
    {
        if (mob.instakill || mob.boss)
            return;
        var crowd = CollectionsMarshal.AsSpan(mobManager.hittableMobs);
        float pushX = 0,
            pushY = 0;

        // The mob itself is among them, and at no distance adds nothing.
        foreach (Mob other in crowd[..Math.Min(crowd.Length, MostNeighbours)])
        {
            float dx = mob.x - other.x;
            float dy = mob.y - other.y;
            float squared = dx * dx + dy * dy;
            float push = other.massOthers / (MathF.Sqrt(squared + 0.000001f) * (squared + JostleSoftening));
            pushX += dx * push;
            pushY += dy * push;
        }
        float scale = MyTime.worldDeltaTime * JostleStrength / mob.massSelf;
        mob.xVelMomentum += pushX * scale;
        mob.yVelMomentum += pushY * scale;
    }

    /// <summary>The wizard's weak repulsion. It also notes where each mob is, for the aim assist.</summary>
    public void PushAllAwayFromPlayerGravitational(float power)
    {
        foreach (Mob mob in mobManager.hittableMobs)
        {
            float dx = wizardStatusManager.x - mob.x;
            float dy = wizardStatusManager.y - mob.y;
            mob.dist2ToPlayer = dx * dx + dy * dy;
            mob.angleToPlayer = MathF.Atan2(dy, dx);
            PullMob(mob, mob.angleToPlayer * Mathm.Rad2Deg, power / Math.Max(1, mob.dist2ToPlayer));
        }
    }
}
