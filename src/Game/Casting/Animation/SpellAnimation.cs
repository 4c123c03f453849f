using LumarOrrivane.Casting.Hits;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Casting.Animation;

/// <summary>Starts, turns and plays the animation strips of spell objects.</summary>
public static partial class SpellAnimation
{
    /// <summary>Starts strip 0 at a random frame, and leaves the rotation alone.</summary>
    public static void InitializeNoDirection(SpellObject so)
    {
        Face(so, so.spellDef.spriteStacks[0], mirrored: false);
        StartAnywhere(so, so.currentSpriteStack);
    }

    /// <summary>Faces the object along its angle, and starts the chosen strip at a random frame.</summary>
    public static void Initialize(SpellObject so, FacingRule directionalType)
    {
        switch (directionalType)
        {
            case FacingRule.Turned:
                SetFacingDirection(so);
                break;
            case FacingRule.Fixed:
                Face(so, so.spellDef.spriteStacks[0], mirrored: false);
                Roll(so, 0);
                break;
            case FacingRule.Tilted:
                SetFacingDirection2(so);
                break;
            case FacingRule.Mirrored:
                SetFacingDirection3(so);
                break;
        }

        StartAnywhere(so, so.currentSpriteStack);
    }

    /// <summary>The same for art that is drawn pointing <paramref name="rotationAngle"/> degrees off the level.</summary>
    public static void Initialize(SpellObject so, float rotationAngle)
    {
        SetFacingDirection(so, rotationAngle);
        StartAnywhere(so, so.spellDef.spriteStacks[0]);
    }

    /// <summary>Starts the current strip at a random frame, mirrored or not at random.</summary>
    public static void InitializeFlipX(SpellObject so)
    {
        so.spriteRenderer.FlipX = Rand.boolean;
        StartAnywhere(so, so.spellDef.spriteStacks[0]);
    }

    /// <summary>Starts the current strip from its first frame, unmirrored and opaque.</summary>
    public static void SetupOneshot(SpellObject so)
    {
        so.spriteRenderer.FlipX = so.spriteRenderer.FlipY = false;
        so.spriteRenderer.Color = Color.White;
        Play(so, so.currentSpriteStack);
    }

    /// <summary>Changes to a strip, from its first frame.</summary>
    public static void Play(SpellObject so, SpriteStack strip)
    {
        so.currentSpriteStack = strip;
        so.animationTimer = 0;
        Show(so, 0);
    }

    /// <summary>Loops the strip and fades the object in and out. It is done when its lifetime is over.</summary>
    public static void Animate(SpellObject so, float maxAlpha = 1)
    {
        Step(so, so.Tick);
        SpellLogic.FadeInOut(so, so.spellDef.fadeInDuration, so.lifetime, so.spellDef.fadeOutDuration, maxAlpha);
    }

    /// <summary>The same for an enemy's shot, which ignores the time factor.</summary>
    public static void AnimateM(SpellObject so)
    {
        Step(so, MyTime.worldDeltaTime);
        SpellLogic.FadeInOutM(so, so.spellDef.fadeInDuration, so.lifetime, so.spellDef.fadeOutDuration);
    }

    public static void AnimateNoFade(SpellObject so) => Step(so, so.Tick);

    /// <summary>Plays the strip once, after which the object is done.</summary>
    public static void AnimateOneShotNew(SpellObject so)
    {
        if (Step(so, so.Tick) && so.animationFrame == 0)
            so.done = true;
    }

    /// <summary>Moves on by one frame at most, and says whether it did.</summary>
    public static bool Step(SpellObject so, float seconds)
    {
        if (!FrameDue(so, seconds))
            return false;

        Show(so, so.animationFrame + 1);
        return true;
    }

    /// <summary>Shows a frame of the current strip, counting round its end.</summary>
    public static void Show(SpellObject so, int frame)
    {
        var frames = so.currentSpriteStack.sprites;
        so.animationFrame = frame % frames.Length;
        so.spriteRenderer.Sprite = frames[so.animationFrame];
    }

    private static void StartAnywhere(SpellObject so, SpriteStack timing)
    {
        bool hidden = so.spellDef.fadeInDuration > 0 || so.delay > 0;
        so.spriteRenderer.Color = hidden ? default : Color.White;
        so.spriteRenderer.FlipY = false;
        so.animationTimer = Rand.Range(timing.frameDuration);
        Show(so, Rand.Range(timing.sprites.Length));
    }
}
