/*
 * Assembles the wizard's node tree in one call to Build and hands out references to its parts.
 * Build stores the new Player in both b.player and the static Player.instance, and the Into calls
 * fill its renderer fields as the children are made; the reticle's node goes to b.aimingReticle
 * instead. The private methods make one kind of part each, with Light built on Mark. Another call
 * to Build makes a new Player and overwrites these references.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Wizards;

/// <summary>Builds the wizard's scene object: his body and shadow, the marks over his head, his trail and the reticle.</summary>
public static class PlayerTemplate
{
    private const float ShadowWidth = 0.55f;

    /// <summary>Lifts the marks clear of the tallest hat, in world units.</summary>
    private const float HatRoom = 0.24f;

    /// <summary>Draws the marks in front of the hat that they may overlap.</summary>
    private const int MarkOrder = 1;

    public static Node Build(B b)
    {
        // Created before the tree, because the out arguments below write into this object's
        // fields.
        var player = b.player = Player.instance = new Player();
        return player
            .OnNode("Player")
            .Turned(0, MainCam.Yaw, 0)
            .With(
                Body().Into(out player.spriteRenderer),
                new Node("Marks")
                    .Placed(0, HatRoom, 0)
                    .With(
                        Mark("DashBar", "WizardDashBar").Into(out player.dashBar),
                        Light("Spell1").Into(out player.spell1),
                        Light("Spell2").Into(out player.spell2),
                        Light("Spell3").Into(out player.spell3)
                    ),
                Trail().Into(out player.trailingFX2),
                Reticle().Into(out b.aimingReticle)
            )
            .Node;
    }

    /// <summary>
    /// No sprite is named here, so the picture is left to the code that drives
    /// Player.spriteRenderer.
    /// </summary>
    private static SpriteRenderer Body() =>
        new SpriteRenderer { CastsShadow = true, ShadowWidth = ShadowWidth }.OnNode("Body");

    /// <summary>
    /// Makes the dash bar and, through Light, the three spell lights, so a change here reaches all
    /// four.
    /// </summary>
    private static SpriteRenderer Mark(string name, string sprite) =>
        new SpriteRenderer(sprite) { SortOrder = MarkOrder }.OnNode(name);

    /// <summary>
    /// Stretched in height only, and inactive at first, so a light stays hidden until other code
    /// switches it on.
    /// </summary>
    private static SpriteRenderer Light(string name) =>
        Mark(name, "WizardSpellLight").Scaled(1, MainCam.UprightStretch).Inactive();

    /// <summary>
    /// Each spark shrinks as it ages: with an EndScale of 0.3, one of size 0.3 ends at 0.09.
    /// </summary>
    private static Particles Trail() =>
        new Particles
        {
            Sprite = Sprite.Named("ParticleSpark"),
            Additive = true,
            Color = Color.Hex(0xabfffc),
            EndColor = Color.Hex(0xff77e1, 0),
            Rate = 110,
            Area = new Vector3(0.25f, 0.5f, 0.25f),
            Life = (0.25f, 0.5f),
            Size = (0.14f, 0.32f),
            EndScale = 0.3f,
            Speed = (0, 0.4f),
            Spin = (-180, 180),
            Velocity = new Vector3(0, 0.3f, 0),
        }
            .OnNode("DashTrail")
            .Placed(0, 0.3f, 0);

    /// <summary>
    /// Turned 90 degrees about the X axis so that it lies flat, and sorted at -1, below the marks.
    /// It starts inactive, and the node is returned, not the renderer, because b.aimingReticle
    /// holds a node.
    /// </summary>
    private static Node Reticle() =>
        new SpriteRenderer("AimingReticle") { SortOrder = -1 }
            .OnNode("Reticle")
            .Turned(90, 0, 0)
            .Inactive()
            .Node;
}
