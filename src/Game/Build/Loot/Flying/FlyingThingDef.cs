using System.Numerics;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Loot.Flying;

/// <summary>A kind of icon that flies to the HUD: where it goes, and what its arrival gives.</summary>
public abstract class FlyingThingDef : JCore
{
    protected Vector2 EquipButton => OnCanvas(b.equipButton);

    /// <summary>Where a launched icon is headed, in canvas pixels from the middle of the screen.</summary>
    public abstract Vector2 Target(FlyingThing thing);

    /// <summary>Credits the payload.</summary>
    public abstract void ApplyImpact(FlyingThing thing);

    /// <summary>Takes an icon of this kind, yet to be set up and launched.</summary>
    public FlyingThing Get() => b.flyingResourcePrefab.Spawn(b.flyingItemParent).Renew(this);

    /// <summary>Launches an icon that looks and spins just as the pickup did.</summary>
    public FlyingThing FromPickup(Pickup pickup, ID resource, double amount) =>
        Launch(pickup.ScreenPosition(), pickup.animation, pickup.def.sizeScale, resource, amount);

    public FlyingThing FromWizard(ID resource, Sprite?[] sprites, double amount, float sizeScale) =>
        Launch(wizardVisualsManager.ScreenPosition(), new FrameLoop(sprites, 0, 0), sizeScale, resource, amount);

    protected static Vector2 OnCanvas(Node element) => CoordinateLogic.CanvasToScreen3(element.Position).AsVector2();

    protected Vector2 AlongHealthBar() =>
        OnCanvas(b.heartIconTransform) + new Vector2(Rand.Range(b.hpBarBacking.Width), 10);

    private FlyingThing Launch(Vector3 start, FrameLoop animation, float sizeScale, ID resource, double amount) =>
        Get().SetStart(start).Animate(animation).WorldScale(sizeScale).Payload(resource, amount).Go();
}
