/*
 * Paints four sentinels, each as front and back strips at rest and in attack. Set makes the four
 * strips of one figure and, for each frame, works out a swing, mirrors and leans the brush, and
 * passes a Pose to the figure's painter. The painters work in left-facing coordinates throughout
 * and use the Pose to order weapon and body. Wield places the three melee weapons and Bow handles
 * its own draw, while Face covers both views of a head.
 */
using System.Numerics;
using LumarOrrivane.Baker.Art.Effects.Kit;
using static LumarOrrivane.Baker.Art.Effects.Kit.Curves;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>
/// The four summoned sentinels: spirits of their element, drawn facing left with their feet at the origin. The
/// game shows them at seven tenths of this size.
/// </summary>
public static class SentinelSprites
{
    private static readonly Hues Fire = Hues.Fire,
        Ice = Hues.Ice,
        Volt = Hues.Lightning,
        Venom = Hues.Poison;

    /// <summary>
    /// Each array's length is the frame count of all four strips, and the place of its -1 is the
    /// striking frame: index 3 for fire and lightning, index 1 for ice and poison. The values after
    /// it bring the weapon back.
    /// </summary>
    public static IEnumerable<EffectStrip> Strips =>
        [
            .. Set("FireSentinel", Fire, Archer, [0.3f, 0.7f, 1, -1, -0.3f]),
            .. Set("IceSent", Ice, Knight, [1, -1, -0.85f, -0.3f]),
            .. Set("LSent", Volt, Golem, [0.4f, 0.8f, 1, -1, -0.7f]),
            .. Set("ToxicSentinel", Venom, Reaper, [1, -1, -0.75f, -0.25f]),
        ];

    /// <summary>The four strips of a sentinel. A swing runs from 1, wound up, to -1 on the frame that strikes.</summary>
    private static IEnumerable<EffectStrip> Set(string name, Hues hues, Action<Brush, Pose> figure, float[] swings)
    {
        EffectStrip Strip(string tag, bool front, bool attacking) =>
            new(
                $"{name}_{tag}",
                swings.Length,
                b =>
                {
                    // At rest the swing stays within 0.06, below the thresholds that show an
                    // arrow, crackle or strike.
                    var swing = attacking ? swings[b.Frame] : 0.06f * Sin(b.Phase);
                    // The back view is mirrored as a whole, so the figures need no right-facing
                    // coordinates.
                    using var facing = b.Stretched(front ? 1 : -1, 1);
                    // Painted before the lean, so the glow stays still while the figure moves in
                    // front of it.
                    b.Glow(new(0, 42), 42, hues.Edge, 0.55f);
                    // A swing of 1 moves the figure 4 to the right and turns it by -6 degrees,
                    // away from the target; -1 does the reverse. The slow bob is for rest only.
                    using var leaning = b.At(swing * 4, attacking ? 2 : 2 + 2.5f * Sin(b.Phase), -swing * 6);
                    figure(b, new Pose(front, swing));
                }
            )
            {
                Texels = 1.15f,
            };

        // The flags are front, then attacking, and must agree with the tag: m for rest, a for
        // attack, f for front and b for back.
        return [Strip("mf", true, false), Strip("mb", false, false), Strip("af", true, true), Strip("ab", false, true)];
    }

    private static void Archer(Brush b, Pose pose)
    {
        // Burns downwards, at -80 degrees, in place of legs.
        b.Blaze(Fire, new(1, 29), 30, 10, -80, 5);
        // In the back view the weapon is painted first, so the body hides part of it; in the front
        // view it comes last. The other three figures keep the same order.
        if (!pose.Front)
            Bow(b, pose);
        b.Solid(Fire, "M-11 50Q-15 36 -13 24L-6 29L0 20L6 29L16 23Q15 38 11 50Z");
        b.Line(Outline("M-10 47L12 31"), Fire.Edge, 2.6f);
        // Painted before the head, which covers the foot of the flame.
        b.Blaze(Fire, new(3, 68), 34, 13, 68);
        b.Solid(Fire, "M-16 58Q-17 76 0 77Q17 75 16 58Q13 47 -1 46Q-13 47 -16 58Z");
        Face(b, pose, Fire, "M-14 62Q-5 71 8 63Q7 51 -4 50Q-13 52 -14 62Z", new(-4, 59));
        if (pose.Front)
            Bow(b, pose);
    }

    private static void Bow(Brush b, Pose pose)
    {
        using var held = b.At(-22, 40, pose.Front ? 14 : -16);
        // The string's middle is at x = 7 at rest and 26 at full draw; a swing of 0.3 gives 12.7.
        // Negative swings count as zero, so the string is straight again once the arrow has gone.
        var nock = new Vector2(7 + 19 * MathF.Max(pose.Swing, 0), 0);
        b.Solid(Fire, Ribbon([new(0, 0), new(15, 2)], _ => 3));
        // The nock appears twice so that the closed outline runs back through it. Otherwise a
        // straight line would join the two ends of the bow.
        b.Line(Polygon(new(7, 26), nock, new(7, -26), nock), Fire.Core, 1.1f);
        b.Solid(Fire, "M10 31Q-9 21 -7 5L-10 0L-7 -5Q-9 -21 10 -31Q-3 -17 -1 0Q-3 17 10 31Z");
        // The arrow shows only while the string is drawn. On the striking frame the swing is -1,
        // so the flash below takes its place.
        if (pose.Swing > 0.1f)
        {
            b.Trace(Fire, Polygon(nock, nock - new Vector2(36, 0)));
            b.Blaze(Fire, nock - new Vector2(38, 0), 16, 5, 20);
        }
        using var ahead = b.At(-16, 0);
        if (pose.Strikes)
            b.Flash(Fire, 22, 0.1f);
    }

    private static void Knight(Brush b, Pose pose)
    {
        b.Crystal(Ice, new(-6, 28), -95, 27, 5.5f, 0.3f);
        b.Crystal(Ice, new(7, 28), -82, 25, 5.5f, 0.3f);
        if (!pose.Front)
            Greatsword(b, pose);
        b.Solid(Ice, "M-15 52L15 52L9 33L13 24L0 20L-13 24L-9 33Z");
        b.Fill(Outline("M0 46L5 39L0 31L-5 39Z"), pose.Front ? Ice.Core : Ice.Edge);
        b.Crystal(Ice, new(-10, 47), 148, 19, 6.5f, 0.4f);
        b.Crystal(Ice, new(10, 47), 32, 21, 7, 0.4f);
        // The three spikes point to 114, 90 and 66 degrees, with lengths of 18, 25 and 18. The
        // helmet comes after them and covers their feet.
        for (var i = -1; i <= 1; i++)
            b.Crystal(Ice, new(i * 8, 71), 90 - i * 24, 25 - 7 * Math.Abs(i), 4.5f, 0.4f);
        b.Solid(Ice, "M-14 70L-3 77L13 72L14 57L-3 47L-14 55Z");
        Face(b, pose, Ice, "M-13 67L-3 65L10 68L9 59L0 57L-3 50L-6 57L-13 59Z", new(-3, 62));
        // Only the front view shows the shield, and the sword is painted after it.
        if (pose.Front)
        {
            b.Solid(Ice, "M8 41L18 45L28 41L26 26L18 17L10 26Z");
            b.Glint(new(18, 33), 8, Ice.Core);
            Greatsword(b, pose);
        }
    }

    private static void Greatsword(Brush b, Pose pose)
    {
        // Keeps the brush turned along the weapon until the method ends, so the parts below are
        // drawn as if it lay along the x axis with the hand at the origin.
        using var held = Wield(b, pose, Ice, new(-18, 37), 52);
        b.Crystal(Ice, new(5, 0), 0, 50, 6.5f, 0.72f);
        b.Solid(Ice, "M3 0L7 12L9 0L7 -12Z");
        b.Solid(Ice, Circle(Vector2.Zero, 4));
    }

    private static void Golem(Brush b, Pose pose)
    {
        if (!pose.Front)
            Hammer(b, pose);
        b.Solid(Volt, "M-15 20H-3L-4 8L-2 1H-19L-15 9Z M4 20H16L16 9L19 1H3L5 8Z");
        b.Solid(Volt, "M-22 52Q0 62 23 52L17 27L12 17H-11L-16 27Z");
        b.Fill(Outline("M3 47L-8 33H-1L-4 21L9 37H2Z"), Volt.Edge);
        b.Solid(Volt, "M-9 68L-22 76L-16 77L-22 92L-6 76Z M9 68L22 76L16 77L22 92L6 76Z");
        b.Solid(Volt, "M-14 52V66Q0 81 13 66V52Q0 46 -14 52Z");
        Face(b, pose, Volt, "M-13 65L-3 63L8 65V55Q-3 52 -13 55Z", new(-3, 59));
        b.Solid(Volt, "M14 55Q31 60 32 43L18 40Z");
        b.Solid(Volt, Circle(new(27, 30), 7.5f));
        // Joins the tips of the two horns.
        b.Bolt(Volt, new(-20, 89), new(20, 89), 1.4f, 5, 7);
        if (pose.Front)
            Hammer(b, pose);
    }

    private static void Hammer(Brush b, Pose pose)
    {
        using var held = Wield(b, pose, Volt, new(-24, 36), 44);
        b.Solid(Volt, "M-8 2H30V-2H-8Z");
        b.Solid(Volt, "M24 15L28 18H42L46 15L43 8V-8L46 -15L42 -18H28L24 -15L27 -8V8Z");
        b.Line(Outline("M28 9H42M28 -9H42"), Volt.Edge, 1.6f);
        b.Solid(Volt, Circle(Vector2.Zero, 6.5f));
        // Moves the origin along the shaft into the hammer's head, so that the arcs leap from
        // there and not from the hand.
        using var head = b.At(35, 0);
        b.Glint(Vector2.Zero, 7, Volt.Core);
        // With this figure's swings the arcs show on each attack frame but the first, whose swing
        // is 0.4.
        if (MathF.Abs(pose.Swing) > 0.6f)
            b.Crackle(Volt, 12, 32, 6);
    }

    private static void Reaper(Brush b, Pose pose)
    {
        if (!pose.Front)
            Scythe(b, pose);
        // Only the three lowest hem points take the flutter, so the robe sways while its upper
        // part holds still.
        var flutter = 3 * Sin(b.Phase);
        b.Solid(
            Venom,
            Polygon(
                new(-10, 52),
                new(-14, 30),
                new(-12 + flutter, 9),
                new(-4, 19),
                new(3 + flutter, 1),
                new(8, 18),
                new(21 + flutter, 7),
                new(17, 28),
                new(10, 52)
            )
        );
        b.Fill(Outline("M2 46L0 22L8 19L12 28Z"), Venom.Edge, 0.6f);
        b.Solid(Venom, "M-12 54L-19 41L-7 43L0 36L8 43L20 41L12 54Z");
        b.Solid(Venom, "M-17 57Q-16 78 2 81Q17 84 28 70Q19 73 15 70Q19 50 -2 46Q-13 48 -17 57Z");
        Face(b, pose, Venom, "M-14 58Q-11 70 -4 73Q7 68 8 57Q-3 45 -14 58Z", new(-3.5f, 60));
        // The remainder keeps heights between 22 and 59: on frame 3 the third bubble has 15 + 26 =
        // 41, which wraps to 3 and so to 25.
        for (var i = 0; i < 3; i++)
            b.Bubble(Venom, new(22 + i * 4, 22 + (b.Frame * 5 + i * 13) % 38), 3.4f - i * 0.7f);
        if (pose.Front)
            Scythe(b, pose);
    }

    private static void Scythe(Brush b, Pose pose)
    {
        using var held = Wield(b, pose, Venom, new(-17, 35), 50);
        b.Solid(Venom, "M-22 1.4H50V-1.4H-22Z");
        b.Solid(Venom, "M51 -5Q58 24 28 39Q45 20 40 -1Z");
        b.Fill(Outline("M50 2Q53 23 30 37Q48 20 46 2Z"), Venom.Core);
        b.Solid(Venom, Circle(Vector2.Zero, 4));
    }

    /// <summary>Turns the brush along a swung weapon, and paints the arc that it cuts on the strike.</summary>
    private static Brush.Scope Wield(Brush b, Pose pose, Hues hues, Vector2 hand, float reach)
    {
        // The weapon stands at 108 degrees at rest and 82 when wound up. A swing of -1 takes it to
        // 206 in the front view and 180 in the back view.
        var degrees =
            108
            - pose.Swing
                * (
                    pose.Swing > 0 ? 26
                    : pose.Front ? 98
                    : 72
                );
        var held = b.At(hand + new Vector2(-3, 16) * MathF.Max(pose.Swing, 0), degrees);
        // The arc is painted in the weapon's own turned space. Its negative angles lie behind the
        // weapon, where the stroke came from, and reach back to -115 for Edge but only to about
        // -79 for Core.
        if (pose.Strikes)
            b.Layered(hues, size => Crescent(reach - 4, 8, -60 - 55 * size, 8 * size));
        // The scope is handed over still open. The caller must dispose of it after painting the
        // weapon, or the turn would carry over to whatever is drawn next.
        return held;
    }

    private static void Face(Brush b, Pose pose, Hues hues, string visor, Vector2 between)
    {
        // From behind there are no eyes or visor, only one streak down the back of the head.
        if (!pose.Front)
        {
            b.Fill(Streak(between + new Vector2(5, 13), between + new Vector2(6, -11), 1.8f), hues.Edge, 0.7f);
            return;
        }
        b.Fill(Outline(visor), hues.Edge);
        // Darkens the visor with the hostile palette's darkest colour, so that the pale eyes stand
        // out.
        b.Fill(Outline(visor), Hues.Hostile.Core, 0.55f);
        using (b.At(between))
            b.Fill(Outline("M-8 3L-2 1Q-2 -3 -5 -2.5Q-8 -2 -8 3Z M9 3L2 1Q2 -3 5.5 -2.5Q9 -2 9 3Z"), hues.Core);
    }

    /// <summary>Which side of a sentinel shows, and how far its attack has come.</summary>
    private readonly record struct Pose(bool Front, float Swing)
    {
        /// <summary>
        /// True only at a full -1: recovery values such as -0.85 don't count, so the cut or flash
        /// shows on a single frame.
        /// </summary>
        public bool Strikes => Swing <= -1;
    }
}
