using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;

namespace LumarOrrivane.Casting.Animation;

// A direction on the ground falls into one of the four quadrants of the tilted view, counted anticlockwise from the
// right. Quadrants 1 and 2 show the front strip and 3 and 4 the back strip; mirroring does the rest.
public static partial class SpellAnimation
{
    // The ground angles that point up, left, down and right on the screen.
    private const float ScreenUp = 52.034f;
    private const float ScreenLeft = 142.034f;
    private const float ScreenDown = 232.034f;
    private const float ScreenRight = 322.034f;

    private const float TiltYaw = 37.96f;
    private const float GreatestTilt = 20;
    private const float SentinelTurnSeconds = 0.33f;

    private const int BackStrip = 0;
    private const int FrontStrip = 1;

    /// <summary>Where a sentinel's second pair of strips begins.</summary>
    private const int ActingStrips = 2;

    public static bool FacingRight(float a) => Mathm.Mod(a, 360) is > ScreenDown or < ScreenUp;

    /// <summary>Whether the direction points down the screen, towards the player.</summary>
    public static bool FacingForward(float a) => Mathm.Mod(a, 360) is >= ScreenLeft and <= ScreenRight;

    public static void SetFacingDirection(SpellObject so)
    {
        SetFacingDirection3(so);
        Roll(so, so.angle - 90 * (so.facingQuadrant - 1));
    }

    /// <summary>Points art that is drawn <paramref name="offsetAngle"/> degrees off the level along the object's angle.</summary>
    public static void SetFacingDirection(SpellObject so, float offsetAngle)
    {
        SetFacingDirection3(so);
        float onScreen = so.angle + MainCam.Yaw;
        bool reversed = so.spellDef.backReversed;
        float roll = so.facingQuadrant switch
        {
            1 => onScreen - offsetAngle,
            2 => onScreen - 180 + offsetAngle,
            3 => (reversed ? 180 - onScreen : onScreen - 180) - offsetAngle,
            _ => onScreen - 360 + (reversed ? -offsetAngle : offsetAngle),
        };
        Roll(so, roll);
    }

    /// <summary>Leans the sprite a little either way within each quadrant, following the direction round.</summary>
    public static void SetFacingDirection2(SpellObject so)
    {
        so.Node.SetScale(so.sizeBonus);
        float onScreen = Mathm.Mod(so.angle + TiltYaw, 360);
        int quadrant = so.facingQuadrant = (int)(onScreen / 90) + 1;
        bool front = quadrant <= 2;
        Face(so, so.spellDef.spriteStacks[front ? FrontStrip : BackStrip], mirrored: quadrant is 1 or 4);

        // Mirroring turns the art, but not the sense of a roll: every quadrant leans the same way round.
        Roll(so, float.Lerp(-GreatestTilt, GreatestTilt, onScreen % 90 / 90));
    }

    /// <summary>Picks the strip and the mirroring, and leaves the rotation alone.</summary>
    public static void SetFacingDirection3(SpellObject so) => SetFacingDirection3(so, Quadrant(so.angle));

    public static void SetFacingDirection3(SpellObject so, int facingQuadrant) => FaceQuadrant(so, facingQuadrant, 0);

    /// <summary>Faces along the facing angle, but turns only once the kind has run <c>timer3</c> down.</summary>
    public static void SetFacingDirectionSentinel(SpellObject so)
    {
        if (so.timer3 <= 0)
        {
            so.timer3 = SentinelTurnSeconds;
            so.facingQuadrant = Quadrant(so.facingAngle);
        }

        FaceQuadrant(so, so.facingQuadrant, so.flag1 ? ActingStrips : 0);
    }

    /// <summary>Stands the sprite up facing the view, turned by that many degrees in its own plane.</summary>
    public static void Roll(SpellObject so, float degrees) => so.Node.SetEuler(0, MainCam.Yaw, degrees);

    private static int Quadrant(float angle) =>
        (FacingForward(angle), FacingRight(angle)) switch
        {
            (false, true) => 1,
            (false, false) => 2,
            (true, false) => 3,
            (true, true) => 4,
        };

    private static void FaceQuadrant(SpellObject so, int quadrant, int firstStrip)
    {
        if (quadrant is < 1 or > 4)
            return;

        so.facingQuadrant = quadrant;
        var kind = so.spellDef;
        if (quadrant <= 2)
            Face(so, kind.spriteStacks[firstStrip + FrontStrip], mirrored: quadrant == 2);
        else
            Face(so, kind.spriteStacks[firstStrip + BackStrip], mirrored: kind.backReversed == (quadrant == 3));
    }

    private static void Face(SpellObject so, SpriteStack strip, bool mirrored)
    {
        so.currentSpriteStack = strip;
        so.spriteRenderer.FlipX = mirrored;
    }
}
