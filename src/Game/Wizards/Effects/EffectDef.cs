using LumarOrrivane.Casting;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;

namespace LumarOrrivane.Wizards.Effects;

/// <summary>A kind that borrows the spell machinery only to show a picture for a moment. It hits nothing.</summary>
public abstract class EffectDef : SpellDef
{
    /// <summary>How opaque a ghostly picture is at first.</summary>
    protected const float GhostAlpha = 0.75f;

    /// <summary>Takes a live object that belongs to no cast, showing the sprite plainly.</summary>
    protected SpellObject Show(Sprite? picture, Color color, Node? parent = null)
    {
        var so = SpellObject.GetPlain(this, parent);
        so.spriteRenderer.Sprite = picture;
        so.spriteRenderer.Color = color;
        return so;
    }

    /// <summary>Shows the wizard's present picture once more, exactly where his own is.</summary>
    protected SpellObject ShowWizard(Color color, Node? parent = null)
    {
        var body = wizardStatusManager.spriteRenderer;
        var so = Show(body.Sprite, color, parent);
        so.spriteRenderer.FlipX = body.FlipX;
        so.spriteRenderer.FlipY = body.FlipY;
        so.Node.Position = body.Node.Position;
        so.Node.Rotation = body.Node.Rotation;
        so.Node.LocalScale = body.Node.LocalScale;
        return so;
    }

    /// <summary>Ages the object by a frame, ends it once it is past that age, and tells what share of it is spent.</summary>
    protected static float Age(SpellObject so, float seconds)
    {
        so.lifetimeTimer += MyTime.worldDeltaTime;
        if (so.lifetimeTimer <= seconds)
            return so.lifetimeTimer / seconds;

        so.done = true;
        return 1;
    }
}
