using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes;
using LumarOrrivane.World.Cells;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Build.Loot.Pickups;

/// <summary>Something that springs out onto the strip and lies there until the wizard comes near.</summary>
public sealed class Pickup : PhysEntity
{
    /// <summary>Below this height a pickup has fallen off the strip.</summary>
    private const float FallenHeight = -10;
    private const float RescueChance = 0.95f;
    private const int TriesOnNewestLine = 10;
    private const int TriesAnywhere = 9;
    private const float RescueScatter = 0.3f;
    private const float ShadowWidth = 0.2f;
    private const float HaloScale = 0.5f;

    public PickupDef def = null!;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Behind the picture, for gear's rarity.</summary>
    public SpriteRenderer backing = null!;

    /// <summary>Lights gear up, whose dark backing would be lost on the ground.</summary>
    public SpriteRenderer halo = null!;
    public FrameLoop animation;

    /// <summary>What the pickup is worth. Its creator sets it.</summary>
    public double amount;
    public GearInfo? gearInfo;

    public static Pickup Build()
    {
        var pickup = new Pickup { gravityScale = 2 }
            .OnNode("Pickup")
            .Turned(MainCam.Pitch, MainCam.Yaw, 0);
        return pickup.With(
            new SpriteRenderer("UiGlow") { Color = Palette.Gold, Additive = true }
                .OnNode("Halo")
                .Placed(0, 0, 0.01f)
                .Scaled(HaloScale)
                .Into(out pickup.halo),
            new SpriteRenderer().OnNode("Backing").Placed(0, 0, 0.005f).Into(out pickup.backing),
            new SpriteRenderer { CastsShadow = true, ShadowWidth = ShadowWidth }
                .OnNode("Picture")
                .Into(out pickup.spriteRenderer)
        );
    }

    /// <param name="spawnPosition">A scene position.</param>
    /// <param name="dist">Scales the speed at which it springs away.</param>
    public static Pickup Create(Vector3 spawnPosition, PickupDef def, float dist)
    {
        var pickup = def.b.pickup.Spawn();
        pickup.Setup(def);
        pickup.Launch(spawnPosition, dist);
        return pickup;
    }

    /// <summary>Makes this the pickup of a piece of gear.</summary>
    public void Carry(GearInfo gear)
    {
        gearInfo = gear;
        spriteRenderer.Sprite = gear.GetSprite();
        backing.Sprite = gear.BackingSprite();
        halo.Enabled = true;
    }

    public override void MyUpdate()
    {
        var wizard = wizardManager.entity;
        double range = bonusManager.pickupRange;
        if (new Vector2(x - wizard.x, y - wizard.y).LengthSquared() < range * range)
        {
            Collect();
            return;
        }

        if (animation.Advance())
            spriteRenderer.Sprite = animation.Current;
        PickupUpdate();
        if (z < FallenHeight)
            Fell();
    }

    /// <summary>Collects the pickup now, wherever it is.</summary>
    public void Collect()
    {
        trinketDB.TraitPickups_BoostedMomentum.Misc();
        trinketDB.TraitPickups_CooldownAccelerator.Misc();
        def.OnPickup(this);
    }

    public Vector3 ScreenPosition() => CoordinateLogic.WorldToScreen3(Node.Position);

    public override void Free()
    {
        pickupManager.activePickups.Remove(this);
        Despawn();
    }

    private void Setup(PickupDef kind)
    {
        (j, def) = (kind.j, kind);
        (amount, gearInfo) = (0, null);
        surfaceOffset = PickupDef.minHeight;
        pickupManager.activePickups.Add(this);

        animation = new(kind.sprites, Rand.Range(kind.sprites.Length), Rand.Range(FrameLoop.frameDuration));
        spriteRenderer.Sprite = animation.Current;
        (backing.Sprite, halo.Enabled) = (null, false);
        Node.SetScale(kind.sizeScale);
    }

    private void Launch(Vector3 from, float dist)
    {
        angle = Rand.angle;
        vel = Rand.Range(1f, 4f) * dist;
        zVel = Rand.Range(1, 1.4f) * 4;
        SetPosition(from + Vector3.UnitY * 2 * PickupDef.minHeight);
        RefreshCell();
    }

    private void Fell()
    {
        achievementManager.AchieveNoPickupsLostRun = false;
        if (Rand.Bool(RescueChance))
            Preserve();
        else
            Free();
    }

    /// <summary>Drops the pickup back onto the strip. If no ground turns up, it tries its luck again next step.</summary>
    private void Preserve()
    {
        if (FindGround() is not { } cell)
            return;

        float Scatter() => Rand.Range(-RescueScatter, RescueScatter);
        SetPosition(new(cell.centerX + Scatter(), cell.z + 1, cell.centerY + Scatter()));
        Node.Snap();
        RefreshCell();
        xVel = yVel = zVel = 0;
    }

    private Cell? FindGround()
    {
        for (int i = 0; i < TriesOnNewestLine && pathManager.lastFullRow.Count > 0; i++)
        {
            if (pathManager.lastFullRow.random is { walkable: true } cell)
                return cell;
        }
        for (int i = 0; i < TriesAnywhere && pathManager.gridW > 0; i++)
        {
            if (pathManager.RandomCell() is { walkable: true } cell)
                return cell;
        }
        return null;
    }
}
