/*
 * Attacks through the inherited wind-up, animation and strike steps, and draws the poke effect as
 * an overlay that follows the animation frame.
 */
using System.Numerics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Lunges far and fast behind its poker.</summary>
public sealed class MobYellowPoker : MeleeMobDef
{
    private const int FirstPokeFrame = 3;

    private static readonly Vector3 PokeOffset = new(-0.445f, 0.25f, -0.3861f);

    public override void Setup()
    {
        myName = "Yellow Poker";
        myDesc =
            "Probably named by the same companions of Big Orange, these unassuming fiends are quick on their feet and when lunging with their poker.";
        (artID, gfxBaseString) = (ArtID.MobYellowPoker, "YellowPoker_");
        (soundHit, soundDeath) = (audioDB.yellowPokerHit, audioDB.yellowPokerDeath);
        velScale = 1.26f;
        physSizeScale = 15;
        range = 15;
        lungeSpeed = 5;
    }

    public override void AbilityUpdate(Mob mob)
    {
        WindUp(mob);
        mob.UpdateGraphicsAbility();
        StrikeOnFrames(mob, 2, 4);
    }

    public override void RefreshOverlay(Mob mob)
    {
        // Hidden outside the attack, before frame 3, and when the mob doesn't face the viewer.
        if (!mob.useAbilityFrames || mob.animationFrame < FirstPokeFrame || !mob.FacesViewer)
        {
            mob.HideOverlay();
            return;
        }
        // The effect counts its own frames from zero: mob frame 3 shows effect frame 0, and frame
        // 4 shows 1.
        mob.ShowOverlay(artDB.spriteStacks[ArtID.YellowPokeFX][0], mob.animationFrame - FirstPokeFrame);
        // The offset suits the unflipped effect, so a flipped one turns X from -0.445 to 0.445.
        mob.fx.Node.LocalPosition = mob.fx.FlipX ? PokeOffset with { X = -PokeOffset.X } : PokeOffset;
    }
}
