using LumarOrrivane.Core.Maths;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Enemies.Kinds.Melee;

/// <summary>Dances through three slashes, the last twice as hard; half the time as two shorter dances.</summary>
public sealed class MobButterflyGirl : MeleeMobDef
{
    /// <summary>Where a double dance breaks off, and where its second half picks up.</summary>
    private const int BreakFrame = 4;

    /// <summary>How much shorter the second wind-up is.</summary>
    private const float HeadStartSeconds = 0.1f;

    private static ref int LastHitFrame(Mob mob) => ref mob.int1;

    private static ref int Dance(Mob mob) => ref mob.int2;

    private static ref bool DancesTwice(Mob mob) => ref mob.flag2;

    public override void Setup()
    {
        myName = "Butterfly Swordster";
        myDesc =
            "The elder sisters of the Swirling Dancers, the Butterfly Swordsters make their swords dance. They sometimes perform 2 shorter sword dances in quick succession.";
        (artID, gfxBaseString) = (ArtID.MobButterflyGirl, "ButterflySwordgirl_");
        (soundHit, soundDeath) = (audioDB.ButterflyGirlAttack, audioDB.ButterflyGirlDeath);
        velScale = 1.26f;
        physSizeScale = 20;
        range = 14;
    }

    public override void ActivateAbility(Mob mob)
    {
        base.ActivateAbility(mob);
        LastHitFrame(mob) = Dance(mob) = 0;
        DancesTwice(mob) = Rand.Bool(0.5f);
    }

    public override void AbilityUpdate(Mob mob)
    {
        WindUp(mob);

        // Two steps a frame double the dance's pace. Only the frames that the second one reaches can cut.
        mob.UpdateGraphicsAbility();
        if (!mob.UpdateGraphicsAbility() || !mob.useAbilityFrames)
            return;
        if (DancesTwice(mob))
            SplitDance(mob);
        if (mob.animationFrame is 1 or 3 or 5 or 6)
            Slash(mob);
        mob.RefreshSprite();
    }

    private void SplitDance(Mob mob)
    {
        if (Dance(mob) == 0 && mob.animationFrame == BreakFrame)
        {
            base.ActivateAbility(mob);
            Dance(mob) = 1;
            (mob.animationFrame, mob.animationTimer, mob.timer) = (0, 0, HeadStartSeconds);
        }
        else if (Dance(mob) == 1 && mob.animationFrame == 1)
        {
            Dance(mob) = 2;
            mob.animationFrame = BreakFrame;
        }
    }

    private void Slash(Mob mob)
    {
        StandardHitSFX();
        if (mob.hitPlayer || mob.animationFrame == LastHitFrame(mob) || !WithinReach(mob, reach))
            return;
        LastHitFrame(mob) = mob.animationFrame;

        bool closing = mob.animationFrame > BreakFrame;
        double usual = mob.damage;
        mob.damage = closing ? 2 * usual : usual;
        OnHitPlayer(mob);
        (mob.damage, mob.hitPlayer) = (usual, closing);
    }
}
