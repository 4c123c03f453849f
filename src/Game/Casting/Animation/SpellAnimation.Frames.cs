using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Casting.Animation;

// For kinds that keep their own time, or that strike on a certain frame.
public static partial class SpellAnimation
{
    /// <summary>Changes to a strip, at a random frame. The object stays hidden if its kind fades in.</summary>
    public static void PlayFromAnywhere(SpellObject so, SpriteStack strip)
    {
        so.currentSpriteStack = strip;
        StartAnywhere(so, strip);
    }

    /// <summary>Changes to a strip, but leaves the old picture up until the new strip's first frame is due.</summary>
    public static void PlayNext(SpellObject so, SpriteStack strip)
    {
        so.currentSpriteStack = strip;
        so.animationFrame = -1;
    }

    /// <summary>Runs the frame timer, and says whether it is time for another frame.</summary>
    public static bool FrameDue(SpellObject so, float seconds)
    {
        so.animationTimer += seconds;
        if (so.animationTimer < so.currentSpriteStack.frameDuration)
            return false;

        so.animationTimer -= so.currentSpriteStack.frameDuration;
        return true;
    }

    /// <summary>Shows the next frame, or says that there is none and holds the last.</summary>
    public static bool ShowNext(SpellObject so)
    {
        if (so.animationFrame + 1 >= so.currentSpriteStack.sprites.Length)
            return false;

        Show(so, so.animationFrame + 1);
        return true;
    }

    /// <summary>The same, with each frame mirrored or not at random.</summary>
    public static bool ShowNextMirrored(SpellObject so)
    {
        if (!ShowNext(so))
            return false;

        so.spriteRenderer.FlipX = Rand.boolean;
        return true;
    }

    /// <summary>Shows the strip's frames in random order and randomly mirrored, never the same one twice running.</summary>
    public static void Flicker(SpellObject so)
    {
        if (!FrameDue(so, so.Tick))
            return;

        int frame = Rand.Range(so.currentSpriteStack.sprites.Length);
        Show(so, frame == so.animationFrame ? frame + 1 : frame);
        so.spriteRenderer.FlipX = Rand.boolean;
    }
}
