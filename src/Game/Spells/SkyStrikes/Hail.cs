using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Spells.SkyStrikes;

/// <summary>Spells whose objects drop out of the sky and strike where they land.</summary>
public abstract class Hail : PlayerSpell
{
    protected const float SkyHeight = 3;

    /// <summary>The most degrees by which a falling sprite leans with its drift.</summary>
    private const float GreatestLean = 5;

    /// <summary>Starts an object on its way down, drifting in a random direction.</summary>
    protected static void Drop(SpellObject so, Vector2 over, float height, float driftSpeed, float fallSpeed)
    {
        so.Place(over.X, over.Y, height);
        so.Head(Rand.angle, Roughly(driftSpeed));
        so.zVel = -Roughly(fallSpeed);
        SpellAnimation.Roll(so, GreatestLean * Mathm.SinDeg(so.angle - MainCam.Yaw));
        SpellAnimation.InitializeFlipX(so);
    }

    /// <summary>One frame of the fall.</summary>
    protected void Fall(SpellObject so)
    {
        Drag(so);
        so.Travel();
        so.z += so.zVel * MyTime.worldDeltaTime * so.speedFactor;
        so.RefreshTransformPosition();
        SpellAnimation.Flicker(so);
        SpellLogic.FadeIn(so, fadeInDuration);
    }

    /// <summary>Strikes and comes to rest, if the object has reached the surface at that height.</summary>
    protected bool Land(SpellObject so, float surface)
    {
        if (so.z > surface + minZ)
            return false;

        StrikeGround(so);
        so.Place(so.x, so.y, surface + minZ);
        FaceCamera(so);
        return true;
    }
}
