/*
 * Drops a crystal that strikes once, as it lands. Cast either hangs it over the given point or
 * leaves it hidden until Update picks a spot near the wizard. Update then lowers it until the fall
 * timer runs out, and Land strikes and starts the burst, during which the same timer, now
 * negative, drives the fade.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Animation;
using LumarOrrivane.Enemies.Bosses;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Enemies.Shots;

/// <summary>The Lumar Eye's falling crystal.</summary>
public sealed class MEyeFall() : FallingShot(speed: 8, fallSeconds: 1.25f)
{
    private const float LeadSeconds = 0.5f;
    private const float Scatter = 0.5f;

    /// <summary>It will pick its spot, near the wizard, when it appears.</summary>
    private static ref bool Tracking(SpellObject so) => ref so.flag3;

    /// <param name="track">Ignore the point, and aim at the wizard once the delay is over.</param>
    public void Cast(Mob mob, float delay, float x, float y, bool track)
    {
        SpellObject so = Prepare(mob, delay);
        Tracking(so) = track;
        // It has no place yet, so it stays invisible until TakeAim gives it one.
        if (track)
            so.spriteRenderer.Color = Color.Clear;
        else
            HangOver(so, x, y, so.delay);
    }

    public override void Update(SpellObject so)
    {
        if (Tracking(so))
            TakeAim(so);

        if (Bursting(so))
        {
            // Remains reads the fade from this timer: at -0.125 the opacity is 1 - 0.125 / 0.25 =
            // 0.5.
            UntilLanding(so) -= Dt;
            so.spriteRenderer.Alpha = Remains(so);
            so.done = SpellAnimation.FrameDue(so, Dt);
            return;
        }

        Fall(so);
        if (UntilLanding(so) <= 0)
            Land(so);
    }

    private void TakeAim(SpellObject so)
    {
        // Cleared so that it aims once; otherwise each frame would hang it up again.
        Tracking(so) = false;
        so.spriteRenderer.Color = Color.White;
        Vector2 aim = AheadOfWizard(LeadSeconds, Scatter);
        HangOver(so, aim.X, aim.Y, delay: 0);
    }

    private void Land(SpellObject so)
    {
        StartImpact(so);
        Strike(so, so.radius);
        so.Place(so.x, so.y, Math.Max(so.z, GroundUnder(so)));
        StandardHitSFXSparse();
        MobChunk.CreateChunks(MobFinalBossEye.chunksEye1, so, MobChunk.Standard);
    }
}
