/*
 * Turns a strip of sprites into a live SpellObject that runs through its frames once and then
 * marks itself done. The public Setup methods choose a strip, get an object from FromCast or
 * SpellObject.MobGet, and pass it through Play, which resets its animation and mirroring. Only
 * then do they place it: PlaceScaled at the source's position, FadeInPlaceOf exactly over the
 * source, Mark and LayFlat on the ground. From there Update advances the frames and dims those
 * objects whose Fades flag is set. That flag has to be set after Play, because Play clears it.
 */
using System.Numerics;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Scenes;
using LumarOrrivane.World;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>Plays an animation strip once: the impacts, bursts and ground marks of spells and shots.</summary>
public sealed class OneShotVFX : SpellDef
{
    private const float FadeSeconds = 0.2f;
    private const int FrontStrip = 2;
    private const int BackStrip = 3;

    /// <summary>Stretches art that is drawn as the ellipse that the player sees back onto the ground.</summary>
    private const float GroundStretch = 1.9f;

    /// <summary>
    /// Gives flag1 a readable name for this kind; being a reference, it can be assigned as well as
    /// read.
    /// </summary>
    private static ref bool Fades(SpellObject so) => ref so.flag1;

    /// <summary>A strip of the cast's spell, at a ground point and height.</summary>
    public static SpellObject SetupStandard(
        CastProperties cp,
        float x,
        float y,
        float z,
        float scale,
        int stack,
        float timeFactor,
        float delay
    )
    {
        var so = Play(FromCast(cp, delay), cp.spell.spriteStacks[stack], Rand.boolean);
        so.castProperties.spell = SpellDB.oneShotVFX;
        so.timeFactor = timeFactor;
        // Game positions have x and y along the ground and z as height, while nodes have height as
        // their second axis, hence the swapped order.
        so.Node.SetPosition(x, z, y);
        so.Node.LocalScale *= scale;
        return so;
    }

    /// <summary>A strip of a spell or shot, where that object is.</summary>
    public static SpellObject SetupStandard(SpellObject so1, float scale, int stack)
    {
        // Without a caster the object comes from MobGet, which is handed the source's size bonus
        // directly; otherwise it comes from the source's cast.
        var so = so1.castProperties.caster is null
            ? SpellObject.MobGet(SpellDB.oneShotVFX, null, 0, so1.sizeBonus)
            : FromCast(so1.castProperties);
        return PlaceScaled(Play(so, so1.spellDef.spriteStacks[stack], Rand.boolean), so1, scale);
    }

    /// <summary>The same, never mirrored.</summary>
    public static SpellObject SetupStandardFirebomb(SpellObject so1, float scale, int stack) =>
        PlaceScaled(Play(FromCast(so1.castProperties), so1.spellDef.spriteStacks[stack], mirrored: false), so1, scale);

    /// <summary>
    /// Quadrants 3 and 4 take strip 3 and the others strip 2, so the source's spell needs at least
    /// four sprite stacks.
    /// </summary>
    public static SpellObject SetupFrontBackRotated(SpellObject so1) =>
        FadeInPlaceOf(so1, so1.facingQuadrant is 3 or 4 ? BackStrip : FrontStrip);

    /// <summary>For an object that keeps its heading, in degrees, in <c>int1</c>.</summary>
    public static SpellObject SetupBurst(SpellObject so1)
    {
        var so = FadeInPlaceOf(so1, so1.int1 is 0 or 90 ? BackStrip : FrontStrip);
        // Makes the fade end together with the strip. Six frames of 0.05 s give a lifetime of 0.3
        // s, so the sprite starts to dim after 0.1 s.
        so.lifetime = so.currentSpriteStack.sprites.Length * so.currentSpriteStack.frameDuration;
        return so;
    }

    /// <summary>A mark on the ground under a mob.</summary>
    public static SpellObject SetupFlat(SpriteStack stack, Mob mob)
    {
        var so = Play(SpellObject.MobGet(SpellDB.oneShotVFX, mob, 0, 1), stack, Rand.boolean);
        // Uses the terrain's height under the mob, not the mob's own height; the gap lifts the
        // mark off the floor.
        float ground = J.staticJ.terrainUtility.TerrainHeight(mob.x, mob.y) + WorldConstants.floorSpriteGap;
        LayFlat(so, new Vector3(mob.x, ground, mob.y), new Vector3(1, GroundStretch, 1));
        return so;
    }

    /// <summary>A mark at a spell, from art that is drawn as an ellipse.</summary>
    public static SpellObject SetupFlat(SpellObject so1, SpriteStack stack, float zUp, float alpha)
    {
        var so = Mark(so1, stack, zUp, alpha);
        // Has to follow Mark, since LayFlat assigns the scale outright and would wipe out an
        // earlier stretch.
        so.Node.LocalScale *= new Vector3(1, GroundStretch / MainCam.UprightStretch, 1);
        return so;
    }

    /// <summary>A mark at a spell, from art that is drawn as a circle.</summary>
    public static SpellObject SetupFlatCircular(SpellObject so1, SpriteStack stack, float zUp, float alpha)
    {
        var so = Mark(so1, stack, zUp, alpha);
        // A circle looks right either way up, so with the random FlipX from Mark this gives four
        // variants of the same art.
        so.spriteRenderer.FlipY = Rand.boolean;
        return so;
    }

    public override void Update(SpellObject so)
    {
        float elapsed = MyTime.worldDeltaTime * so.timeFactor;
        Animate(so, elapsed);

        // The lifetime timer serves only the fade here. What ends the object is Animate, when the
        // strip has run out.
        if (Fades(so))
            so.lifetimeTimer += elapsed;
        float alpha = Fades(so) ? Mathm.Clamp01((so.lifetime - so.lifetimeTimer) / FadeSeconds) : 1;
        so.spriteRenderer.Color = Color.White.WithAlpha(alpha);
    }

    private static void Animate(SpellObject so, float elapsed)
    {
        var strip = so.currentSpriteStack;
        so.animationTimer += elapsed;
        if (so.animationTimer < strip.frameDuration)
            return;

        // Carries the surplus time into the next frame, so the strip keeps its pace at uneven
        // frame rates. At most one sprite is advanced per update.
        so.animationTimer -= strip.frameDuration;
        so.animationFrame = (so.animationFrame + 1) % strip.sprites.Length;
        so.spriteRenderer.Sprite = strip.sprites[so.animationFrame];
        // Wrapping to 0 means that the last sprite has had its time: a strip of four is done on
        // its fourth step, not on reaching sprite 3.
        if (so.animationFrame == 0)
            so.done = true;
    }

    /// <summary>What delays the cast has passed by now, and must not hold up its effects as well.</summary>
    private static SpellObject FromCast(CastProperties cp, float extraDelay = 0)
    {
        // Sets the cast's own delay to zero only while the object is made, then puts it back so
        // that the caller's cast is unchanged. A delay meant for the effect itself goes in through
        // extraDelay.
        long castDelay = cp.dynamicTags.delay;
        cp.dynamicTags.delay = 0;
        var so = SpellObject.Get(cp, extraDelay);
        cp.dynamicTags.delay = castDelay;
        return so;
    }

    private static SpellObject Play(SpellObject so, SpriteStack strip, bool mirrored)
    {
        so.spellDef = SpellDB.oneShotVFX;
        so.canChainCast = false;
        so.currentSpriteStack = strip;
        so.animationFrame = 0;
        so.animationTimer = 0;
        so.spriteRenderer.Sprite = strip.sprites[0];
        so.spriteRenderer.FlipX = mirrored;
        so.spriteRenderer.FlipY = false;
        Fades(so) = false;
        return so;
    }

    private static SpellObject PlaceScaled(SpellObject so, SpellObject source, float scale)
    {
        // Takes over the source's pace and position but not its rotation; the scale multiplies
        // what the new object already has.
        so.timeFactor = source.timeFactor;
        so.Node.Position = source.Node.Position;
        so.Node.LocalScale *= scale;
        return so;
    }

    private static SpellObject FadeInPlaceOf(SpellObject source, int stack)
    {
        var so = Play(
            FromCast(source.castProperties),
            source.spellDef.spriteStacks[stack],
            source.spriteRenderer.FlipX
        );
        // Copies rotation and scale too, and Play was given the source's mirroring, so the strip
        // lines up with the picture it replaces.
        so.timeFactor = source.timeFactor;
        so.Node.Position = source.Node.Position;
        so.Node.Rotation = source.Node.Rotation;
        so.Node.LocalScale = source.Node.LocalScale;
        Fades(so) = true;
        return so;
    }

    private static SpellObject Mark(SpellObject source, SpriteStack strip, float zUp, float alpha)
    {
        var so = Play(FromCast(source.castProperties), strip, Rand.boolean);
        so.spriteRenderer.Color = Color.White.WithAlpha(alpha);
        LayFlat(so, source.Node.Position + Vector3.UnitY * zUp, source.Node.LocalScale);
        return so;
    }

    private static void LayFlat(SpellObject so, Vector3 position, Vector3 scale)
    {
        so.Node.Position = position;
        // Tips the upright sprite by 90 degrees onto the ground and turns it with the camera's
        // yaw, so that the art keeps its heading on screen.
        so.Node.SetEuler(90, MainCam.Yaw, 0);
        so.Node.LocalScale = scale;
    }
}
