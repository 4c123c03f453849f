/*
 * Turns a burst's settings into the velocity, spin and lifetime of one piece. A burst spawns the
 * piece with default times and hands it to a style. The style calls Prepare to set the launch
 * fields, then usually a launch method to turn them into velocities, and may call Live again to
 * replace the times. Update then moves the piece by its updateType. Styles that use velScale or
 * flip rely on BeginBurst having set these shared values first.
 */
using System.Numerics;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Enemies.Chunks;

// The death styles.
public sealed partial class MobChunk
{
    /// <summary>The launch: its speed, the share of that which goes upward, and an upward speed on top.</summary>
    private float vel,
        zFactor,
        upLift;

    /// <summary>
    /// Drawn anew at each reading, so a piece's speed and lift vary separately.
    /// </summary>
    private static float AboutOne => Rand.Range(0.8f, 1.2f);

    private static Vector3 AnySpin => new(Rand.Range(-1f, 1f), Rand.Range(-1f, 1f), Rand.Range(-1f, 1f));

    /// <summary>A ground direction that points roughly to the burst's side of the screen.</summary>
    private static float Sideways => flip + Rand.Range(-15, 15) - MainCam.Yaw;

    public static void Standard(MobChunk piece) =>
        piece.Prepare(UpdateType.Standard, speed: 2, lift: AboutOne, upward: 1, 2 * AnySpin).RadialVelSetup();

    public static void Spin(MobChunk piece) =>
        piece.Prepare(UpdateType.Standard, speed: 1, lift: 2 * AboutOne, upward: 1, 4 * AnySpin).RadialVelSetup();

    /// <summary>For the pieces of tiles, which are launched by their burst.</summary>
    public static void StandardSubdued(MobChunk piece) =>
        piece.Prepare(UpdateType.Standard, speed: 1, lift: AboutOne, upward: 0.5f, 2 * AnySpin);

    /// <summary>Every piece flies to the same side, turning in the plane of the screen.</summary>
    public static void GlassShatter(MobChunk piece)
    {
        // The least value keeps each piece visibly turning: 0.5 to 2 degrees per sixtieth of a
        // second, either way.
        var spin = new Vector3(0, 0, 2 * EitherWay(0.25f));
        piece.Prepare(UpdateType.Standard, speed: 2, lift: AboutOne, upward: 1, spin).LaunchTowards(Sideways);
    }

    public static void BigExplode(MobChunk piece)
    {
        var spin = 2 * new Vector3(EitherWay(0.5f), EitherWay(0.5f), EitherWay(0.5f));
        piece.Prepare(UpdateType.BigExplode, speed: 3, lift: 2 * AboutOne, upward: 1, spin).RadialVelSetup();
    }

    /// <summary>
    /// Drift applies no gravity, so this slight downward push lasts for the piece's whole life.
    /// </summary>
    public static void Melt(MobChunk piece) => piece.Dissolve(UpdateType.Melt, lift: Rand.Range(-0.2f, 0));

    public static void Freeze(MobChunk piece) => piece.Dissolve(UpdateType.Freeze, lift: Rand.Range(0.2f));

    /// <summary>The upper and the lower half slide apart.</summary>
    public static void SliceIn2(MobChunk piece)
    {
        // The velocities are worked out below without LaunchTowards, so velScale has to enter here
        // as the speed.
        piece.Prepare(UpdateType.SliceIn2, speed: velScale, lift: 0, upward: 0, Vector3.Zero);
        piece.Live(solidSeconds: 0.3f, fadeSeconds: 0.3f);
        // Pieces above the centre get the opposite heading to those below. A piece without a
        // spriteChunk counts as lower.
        float heading = Sideways + (piece.spriteChunk?.angleCenter > 0 ? 180 : 0);
        float elevation = Rand.Range(-30, 30);
        piece.xVel = piece.vel * Mathm.CosDeg(heading) * Mathm.CosDeg(elevation);
        piece.yVel = piece.vel * Mathm.SinDeg(heading) * Mathm.CosDeg(elevation);
        piece.zVel = piece.vel * Mathm.SinDeg(elevation);
    }

    public static void Ascend(MobChunk piece)
    {
        piece.Prepare(UpdateType.Ascend, speed: 1.2f, lift: AboutOne, upward: 1, AnySpin).RadialVelSetup();
        piece.Live(solidSeconds: 0.25f, fadeSeconds: 0.15f);
    }

    public static void Ash(MobChunk piece) => Ascend(piece);

    public static void Zap(MobChunk piece)
    {
        // With no lift and no upward share zVel is 0, and the piece keeps its height.
        piece.Prepare(UpdateType.Zap, speed: 3, lift: 0, upward: 0, 2 * AnySpin).RadialVelSetup();
        piece.Live(solidSeconds: 0.3f, fadeSeconds: 0.3f);
    }

    private static float EitherWay(float least) => Rand.sign * Rand.Range(least, 1);

    private void Dissolve(UpdateType type, float lift)
    {
        Prepare(type, speed: 1.75f, lift, upward: 0.1f, 2 * AnySpin).RadialVelSetup();
        Live(solidSeconds: 0.4f + Rand.Range(-0.025f, 0.025f), fadeSeconds: 0.25f);
    }

    /// <summary>
    /// Sets no velocity, so a launch must follow; it returns the piece to let that call be chained.
    /// </summary>
    private MobChunk Prepare(UpdateType type, float speed, float lift, float upward, Vector3 spin)
    {
        (updateType, vel, upLift, zFactor, rotAxis) = (type, speed * AboutOne, lift, upward, spin);
        return this;
    }

    private void Live(float solidSeconds, float fadeSeconds)
    {
        // The fade is part of the total: 0.5 solid and 0.15 fading give 0.6 to 0.7 seconds. Keep
        // fadeSeconds above 0.05, since Update divides by fadeDuration.
        fadeDuration = fadeSeconds + Rand.Range(-0.05f, 0.05f);
        timer = duration = solidSeconds + fadeDuration;
    }

    private void RadialVelSetup() => LaunchTowards(Rand.angle);

    /// <summary>Pieces from higher up in the picture fly higher.</summary>
    private void LaunchTowards(float heading)
    {
        float steepness = spriteChunk?.angleBottom ?? 0;
        vel *= velScale;
        xVel = vel * Mathm.CosDeg(steepness) * Mathm.CosDeg(heading);
        yVel = vel * Mathm.SinDeg(steepness) * Mathm.SinDeg(heading);
        // At speed 2, lift 1 and no random spread, a top left piece at about 79 degrees rises at
        // 2.96, and a bottom right one at 11 degrees at 1.39. velScale does not touch upLift.
        zVel = vel * zFactor * Mathm.SinDeg(steepness) + upLift;
    }

    private void LaunchAnyWay()
    {
        // velScale is left out because tile bursts do not set it, and it would still hold the last
        // burst's factor.
        Vector2 flat = Rand.Vector360(vel);
        (xVel, yVel, zVel) = (flat.X, flat.Y, zFactor * vel + upLift);
    }
}
