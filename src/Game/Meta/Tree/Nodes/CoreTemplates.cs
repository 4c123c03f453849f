/*
 * Assembles the visual pieces of the unlock tree. Build registers factories on the shared B for
 * nodes, rods, spokes and purchase flashes, while Center makes the middle node directly. Both
 * sorts of node pass through CoreNode, which creates the component first and lets the UI calls
 * write its image and rect fields as the box is put together.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Engine.Ui.Widgets;
using LumarOrrivane.Hud.Theming;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Meta.Tree.Nodes;

/// <summary>The pieces that the tree is put together from.</summary>
public static class CoreTemplates
{
    private const float IconSize = 128;

    /// <summary>The halo's sprite leaves room around its ring for the glow.</summary>
    private const float HaloScale = 1.36f;

    public static void Build(B b)
    {
        // The icon starts without a sprite, which has to be set when the node is filled in. The
        // backing's sprite is the one RefreshPurchaseState gives an unbought node.
        b.lumarCoreNode = new(() => CoreNode(Ui.Image("Small Node 5").Sized(244, 244), Ui.Icon(null, IconSize)));
        b.coreRod = new(Rod);
        b.coreSpoke = new(() => Light("Rods_New2", Color.White).Pivoted(Anchor.Left));
        b.purchasefX = new(Flash);
    }

    public static LumarCoreNode Center()
    {
        // The centre brings its own disc and icon because RefreshPurchaseState returns before it
        // touches the backing of the centre.
        var node = CoreNode(Theme.Disc(Palette.Ink, 190), Ui.Icon(Sprite.Named("CoreHeart"), 270));
        // Scales the whole node, so the box of 220 shows as 418.
        node.transform.Scaled(1.9f);
        return node;
    }

    /// <summary>An image that brightens what lies behind it.</summary>
    public static Image Light(string sprite, Color color) =>
        Ui.Image(sprite).Untouchable().Tinted(color).Do(image => image.Additive = true);

    private static LumarCoreNode CoreNode(Image backing, Image icon)
    {
        var node = new LumarCoreNode { backing = backing.Untouchable(), icon = icon.Untouchable() };
        // The images are untouchable, which leaves the pointer to the hit area. The halo's scale
        // multiplies the size that a hold animates: 232 shows as about 316, and a full charge of
        // 300 as 408.
        return Ui.Box(
                "Node",
                new(220),
                Light("UiGlow", Palette.Gold.WithAlpha(0.55f)).Sized(480, 480).Into(out node.radiance),
                Ui.Image("CoreHalo")
                    .Untouchable()
                    .Sized(new Vector2(LumarCoreNode.HaloSize))
                    .Scaled(HaloScale)
                    .Into(out node.backdrop),
                backing,
                icon,
                Ui.HitArea("Hit")
            )
            .IntoRect(out node.transform)
            .Add(node);
    }

    private static CoreRod Rod()
    {
        // The first set belongs to a closed ring and the second to an open one. The second is
        // white only until CoreRod.Setup tints it; Setup also gives both their area and rate.
        var rod = new CoreRod
        {
            ps1 = Motes(size: (8, 18), speed: 10, Palette.Disabled.WithAlpha(0.5f)),
            ps2 = Motes(size: (14, 38), speed: 46, Color.White),
        };
        // The box starts with no size. Setup gives it its length, and the filled images follow.
        return Ui.Box(
                "Rod",
                Vector2.Zero,
                Light("CoreAura", Color.White).Fill(new Edges(-40, -80)).Into(out rod.aura),
                Ui.Image("Rods_New2").Untouchable().Fill().Into(out rod.image),
                Ui.Layer("Ash").With(rod.ps1),
                Ui.Layer("Sparks").With(rod.ps2)
            )
            .Add(rod);
    }

    /// <summary>
    /// Motes fade to the same colour at zero alpha. They play on enable because CoreRod.Show
    /// switches their nodes on and off.
    /// </summary>
    private static Particles Motes((float, float) size, float speed, Color color) =>
        new()
        {
            InUi = true,
            FollowsNode = true,
            PlaysOnEnable = true,
            Additive = true,
            Color = color,
            EndColor = color.WithAlpha(0),
            Life = (0.8f, 1.8f),
            Size = size,
            Speed = (0, speed),
            MostParticles = 96,
        };

    private static PurchaseFX Flash()
    {
        // The sprite is filled in by Burst, from the node being bought.
        var flash = new PurchaseFX();
        return Ui.Icon(null, IconSize).Untouchable().Into(out flash.image).Rect.Add(flash);
    }
}
