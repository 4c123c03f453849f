/*
 * Runs the attack as a chain of states. ActivateAbility starts in Moving, where the mob already
 * charges while WindUp counts. When the count ends, AbilityUpdate starts the animation and enters
 * Attacking, where MoveInAttack lets the speed run down. In Dazed it counts DazeSeconds and ends
 * the ability.
 */
using System.Numerics;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Charges, skids into a two-handed smash, and is dazed for a moment.</summary>
public sealed class MobBigOrange : MeleeMobDef
{
    private const float DazeSeconds = 0.25f;

    private static readonly Vector3 HandsOffset = new(0, 0.272f, -0.45f);

    public override void Setup()
    {
        myName = "Big Orange";
        myDesc =
            "Affectionately name by their companions, their origins are unclear. What is very clear is the massive two-handed smash they deliver.";
        (artID, gfxBaseString) = (ArtID.MobBigOrange, "BigOrange_");
        (soundHit, soundDeath) = (audioDB.bigOrangeHit, audioDB.bigOrangeDeath);
        velScale = 1.26f;
        physSizeScale = 25;
        range = 20;
        keepDistance = 2.5f;
        windUpSeconds = 0.3f;
        lungeSpeed = 5;
        reach = 2.5f;
    }

    public override void SetupMob(Mob mob) => mob.fx.Node.LocalPosition = HandsOffset;

    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        (mob.abilityState, mob.int1) = (MobAbilityState.Moving, 1);
        // Must follow the base call, which aims at the wizard's present place and would overwrite
        // the leading aim.
        AimAhead(mob);
    }

    public override void AbilityUpdate(Mob mob)
    {
        // WindUp advances the timer, so it is asked only while Moving. The timer is cleared
        // because the daze counts in the same field.
        if (mob.abilityState == MobAbilityState.Moving && WindUp(mob))
            (mob.abilityState, mob.timer) = (MobAbilityState.Attacking, 0);
        mob.UpdateGraphicsAbility3();
        StrikeOnFrames(mob, 4, 6);

        if (mob.abilityState != MobAbilityState.Dazed)
            return;
        mob.timer += MyTime.worldDeltaTime;
        if (mob.timer >= DazeSeconds)
            mob.EndAbility();
    }

    public override void RefreshOverlay(Mob mob)
    {
        ArtID hands = mob.useAbilityFrames ? ArtID.BigOrangeFX2 : ArtID.BigOrangeFX1;
        if (mob.FacesViewer)
            mob.ShowOverlay(artDB.spriteStacks[hands][0], mob.animationFrame);
        else
            mob.HideOverlay();
    }

    /// <summary>
    /// Does nothing unless an attack is running.
    /// </summary>
    public override void HitWall(Mob mob, int m2, int n2) => BreakOffAttack(mob);

    protected override void MoveInAttack(Mob mob)
    {
        if (mob.abilityState == MobAbilityState.Moving)
        {
            // At speed 5, the 0.3 second wind-up alone covers about 1.5 units.
            Rush(mob);
        }
        else if (mob.abilityState == MobAbilityState.Attacking)
        {
            // Scales the speed left over from the rush, so the mob slides on along its aim.
            mob.xVel *= FrictionManager.f01;
            mob.yVel *= FrictionManager.f01;
        }
    }
}
