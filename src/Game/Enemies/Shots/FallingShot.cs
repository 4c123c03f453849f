using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>What a final boss drops from the sky. A mark on the ground warns of it for as long as it falls.</summary>
/// <param name="speed">In units a second.</param>
/// <param name="fallSeconds">From its appearance to its landing.</param>
public abstract class FallingShot(float speed, float fallSeconds) : MobShot
{
    protected const float Size = 0.6f;
    protected const float FadeSeconds = 0.25f;

    private const float LandingHeight = 0.25f;

    /// <summary>Counts on below 0 after the landing.</summary>
    protected static ref float UntilLanding(SpellObject so) => ref so.timer1;

    /// <summary>Its opacity as it fades after the landing.</summary>
    protected static float Remains(SpellObject so) => Mathm.Clamp01(1 + UntilLanding(so) / FadeSeconds);

    /// <summary>Takes a shot that appears after the delay. It has yet to be given its place.</summary>
    protected SpellObject Prepare(Mob boss, float delay)
    {
        SpellObject so = Take(boss, Size, Math.Max(delay, 0));
        so.zVel = -speed;
        UntilLanding(so) = fallSeconds;
        SpellAnimation.InitializeNoDirection(so);
        so.spriteRenderer.Color = so.delay > 0 ? Color.Clear : Color.White;
        so.spriteRenderer.CastsShadow = false;
        return so;
    }

    /// <summary>Hangs the shot over a point, and has the ground marked there after the delay.</summary>
    protected void HangOver(SpellObject so, float x, float y, float delay)
    {
        so.Place(x, y, terrainUtility.TerrainHeight(x, y) + LandingHeight + speed * fallSeconds);
        so.Node.Snap();
        if (terrainUtility.GetCell(x, y) is { haveGround: true })
            b.eyefallIndicator.Spawn().MyStart(j, x, y, delay, fallSeconds);
    }

    protected static void Fall(SpellObject so)
    {
        UntilLanding(so) -= Dt;
        so.Place(so.x, so.y, so.z + so.zVel * Dt);
        SpellAnimation.Step(so, Dt);
    }
}
