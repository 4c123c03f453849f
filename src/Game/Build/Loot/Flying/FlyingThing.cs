using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>
/// A pooled icon that carries a gain across the screen; the gain counts only once it arrives. Take one from
/// <see cref="FlyingThingDef.Get"/>, chain the settings, and end with <see cref="Go"/>.
/// </summary>
public sealed class FlyingThing : JCoreMB
{
    /// <summary>The share of the flight after which the icon fades.</summary>
    private const float FadeStart = 0.75f;

    // Souls rise this many canvas pixels above their path, and are highest at this share of the flight.
    private const float ArcHeight = 70;
    private const float ArcPeak = 0.85f;

    /// <summary>The rarity backing shows around the gear as it does on the ground.</summary>
    private const float BackingScale = 1.25f;

    /// <summary>The detour at its widest, in canvas pixels.</summary>
    private static readonly Vector2 jump = new(0, 110);

    public FlyingThingDef def = null!;
    public UiRect _transform = null!;
    public Image image = null!;

    /// <summary>Behind the icon, for gear's rarity.</summary>
    public Image image2 = null!;

    /// <summary>In canvas pixels from the middle of the screen.</summary>
    public Vector2 startPosition,
        targetPosition;

    public ID payloadID;

    /// <summary>The gear, or the <see cref="ID"/> of the trinket kind.</summary>
    public object? payload1;

    /// <summary>The amount of <see cref="payloadID"/>.</summary>
    public double payload2;

    private FrameLoop animation;
    private float scale;
    private float timer;
    private float duration;

    /// <summary>The share of the flight that the detour takes to widen.</summary>
    private float jw;

    public static FlyingThing Build()
    {
        var thing = Ui.Box("FlyingThing", default).IntoRect(out var root).Add<FlyingThing>();
        thing._transform = root.Holding(
            Ui.Icon(null, 0).Untouchable().Scaled(BackingScale).Into(out thing.image2),
            Ui.Icon(null, 0).Untouchable().Into(out thing.image)
        );
        return thing;
    }

    /// <summary>Wipes what the icon carried on its last flight.</summary>
    public FlyingThing Renew(FlyingThingDef kind)
    {
        (j, def) = (kind.j, kind);
        (payloadID, payload1, payload2) = (ID.Blank, null, 0);
        image2.Sprite = null;
        animation = default;
        return this;
    }

    public FlyingThing Sprite(Sprite? picture)
    {
        image.Sprite = picture;
        return this;
    }

    public FlyingThing Sprite2(Sprite? backing)
    {
        image2.Sprite = backing;
        return this;
    }

    /// <summary>Loops the frames, from any but the last two.</summary>
    public FlyingThing SetupAnimation(Sprite?[] frames) =>
        Animate(new FrameLoop(frames, Rand.Range(frames.Length - 2), Rand.Range(FrameLoop.frameDuration)));

    public FlyingThing Animate(FrameLoop loop)
    {
        animation = loop;
        return Sprite(loop.Current);
    }

    /// <summary>Makes the icon as big as its sprite would look in the world. Set the sprite first.</summary>
    public FlyingThing WorldScale(float sizeScale)
    {
        scale = sizeScale;
        FitToSprite();
        _transform.LocalScale = new(CameraManager.currentZoomStrange);
        return this;
    }

    public FlyingThing SetStart(Vector3 start)
    {
        startPosition = start.AsVector2();
        return this;
    }

    public FlyingThing Payload(ID resource, double amount)
    {
        (payloadID, payload2) = (resource, amount);
        return this;
    }

    public FlyingThing Payload(object item)
    {
        payload1 = item;
        return this;
    }

    /// <summary>Shows a piece of gear on its rarity's backing, and makes it the payload.</summary>
    public FlyingThing Carry(GearInfo gear) =>
        Sprite(gear.GetSprite()).Sprite2(gear.BackingSprite()).WorldScale(1).Payload(ID.GearDrop, 0).Payload(gear);

    public FlyingThing Go()
    {
        targetPosition = def.Target(this);
        flyingResourceManager.flyingThings.Add(this);
        timer = 0;
        jw = Rand.Range(0.25f, 0.75f);
        duration = Rand.Range(1, 1.25f);
        image.Alpha = image2.Alpha = 1;
        _transform.AnchoredPosition = startPosition;
        return this;
    }

    /// <summary>The flight runs on game time, and so goes on under a window; the frames run on world time.</summary>
    public override void MyUpdate()
    {
        if (animation.Advance())
            Sprite(animation.Current).FitToSprite();

        timer += MyTime.deltaTime;
        float progress = timer / duration;
        if (progress >= 1)
        {
            Impact();
            return;
        }

        image.Alpha = image2.Alpha = Math.Min((1 - progress) / (1 - FadeStart), 1);
        var path = Vector2.Lerp(startPosition, targetPosition, Ease.QuadOut(progress));
        var detour = jump * Detour(progress);
        _transform.AnchoredPosition = path + (payloadID == ID.Souls ? new(0, detour.Y + Arc(progress)) : detour);
    }

    public void Impact()
    {
        def.ApplyImpact(this);
        Free();
    }

    public override void Free()
    {
        flyingResourceManager.flyingThings.Remove(this);
        Despawn();
    }

    private static float Arc(float progress) =>
        ArcHeight * Ease.QuadOut(progress < ArcPeak ? progress / ArcPeak : (1 - progress) / (1 - ArcPeak));

    private float Detour(float progress) =>
        progress <= jw ? Ease.CubeOut(progress / jw) : 1 - Ease.QuadInOut((progress - jw) / (1 - jw));

    private void FitToSprite() => image.Rect.Size = image2.Rect.Size = (image.Sprite?.Size ?? default) * scale;
}
