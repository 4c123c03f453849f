/*
 * Keeps the wizard's root, death and invulnerability state and works out what a hit costs him. A
 * mob's contact hit passes the stricter checks of TakeDamage(Mob), a share of maximum health is
 * turned into points, and both go on to TakeDamage(double), which reduces the damage, subtracts it
 * from miscValues.wizardHp and fails the run at zero. The body is b.player, so Init must run
 * before anything reads entity or the position. Once dead is set, it blocks further damage until
 * BeginNewRun clears it.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Trinkets.TakingDamage;
using LumarOrrivane.Casting;
using LumarOrrivane.Controls;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Hud.Sound;
using LumarOrrivane.Run.Locations.Fights;
using LumarOrrivane.Scenes;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.World;
using LumarOrrivane.World.Physics;

namespace LumarOrrivane.Wizards;

/// <summary>Holds the wizard's body and maximum health, and is the one door through which he takes damage.</summary>
public sealed class WizardStatusManager : JCore
{
    /// <summary>The body's radius for melee attacks.</summary>
    public const float hitRadius = 0.24f;

    private const double BaseHealth = 100;
    private const float SurfaceOffset = 0.09f;
    private const int BossDeathStage = 4;
    private const long DoomMilliseconds = 3000;
    private const float SecondsBetweenRumbles = 1;
    private const double HighGroundDamageFactor = 0.7;
    private const double EggDamageFactor = 0.5;

    public static bool dead;
    public static bool invulnerable;
    public static float rootTimer;

    /// <summary>In world seconds.</summary>
    public static float timeSinceLastKill;

    /// <summary>The last mob whose contact hit came through.</summary>
    public static Mob? damagerDealer;

    private readonly VParams gotHitVparams = new()
    {
        minDelay = 500,
        priority = true,
        pitchVariation = 0.05f,
        volumeVariation = 0.05f,
    };

    public SpellUser entity = null!;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>While above 0, contact and melee hits are ignored.</summary>
    public int invincibleCounter;

    /// <summary>The final boss is dying, and nothing of his can hurt any more.</summary>
    public static bool victorious => BossLocation.stage == BossDeathStage;

    public float x => entity.x;
    public float y => entity.y;
    public float z => entity.z;
    public Node _transform => entity.Node;
    /// <summary>
    /// Each core level adds one point before the factor: level 20 with a factor of 1.5 gives 1.5 *
    /// 120 = 180.
    /// </summary>
    public double maxHp => FatesManager.MaxHealth * (lumarCoreScreenManager.coreLevel + BaseHealth);

    /// <summary>The health as a fraction of the maximum, unclamped.</summary>
    public double currentHpPercent => miscValues.wizardHp / maxHp;

    /// <summary>
    /// A root longer than the time left adds its full length, another only a part divided by the
    /// square of that time. With 2 left, a root of 3 gives 5, but a root of 1 adds 1 / 4 and gives
    /// 2.25.
    /// </summary>
    public static void Root(float f)
    {
        if (invulnerable)
            return;

        // Lifts the -1 of a new run to 0; otherwise a first root of 2 would last only 1.
        rootTimer = Math.Max(rootTimer, 0);
        if (f > rootTimer)
            rootTimer += f;
        else if (rootTimer > 0)
            rootTimer += f / (rootTimer * rootTimer);
    }

    /// <summary>Marks a mob that hurt the wizard to die shortly.</summary>
    public static void Doom(Mob mob) => mob.dieAt = MyTime.currentTimeWorld + DoomMilliseconds;

    public override void Init()
    {
        entity = b.player;
        entity.j = j;
        entity.surface = Surface.BasicGound;
        entity.surfaceOffset = SurfaceOffset;
        spriteRenderer = b.player.spriteRenderer;
        spriteRenderer.Node.SetScale(1, MainCam.UprightStretch);
        timeSinceLastKill = 0;
        Register(MasterEvent.BeginNewRun);
        Register(MasterEvent.Update);
    }

    public override void Update() => timeSinceLastKill += MyTime.worldDeltaTime;

    public override void BeginNewRun()
    {
        rootTimer = -1;
        dead = false;
        hudManager.RefreshHpBar();
    }

    /// <summary>A mob's contact hit.</summary>
    public void TakeDamage(Mob mob)
    {
        // Must precede the lines below, or an ignored hit would still doom the mob and record it
        // as the dealer.
        if (invincibleCounter > 0 || dead || invulnerable || victorious)
            return;

        var demise = trinketDB.TraitTakingDamage_ReactiveDemise;
        if (demise.have)
        {
            Doom(mob);
            demise.triggerFlag = true;
        }

        damagerDealer = mob;
        TakeDamage(mob.damage);
    }

    /// <summary>Takes a fraction of the maximum health.</summary>
    public void TakePercentDamage(double d) => TakeDamage(maxHp * d);

    /// <summary>Every hit ends here. None shields the wizard from the next.</summary>
    public void TakeDamage(double damage)
    {
        // Zero is no hit at all: it marks no damage for the zone and fires no watchers.
        if (dead || invulnerable || damage == 0)
            return;

        wildsLocation.tookDamageThisZone = true;
        RumblePad();
        // The floor of 1 applies before the reductions, so a hit of 0.4 counts as 1 and can still
        // end as 0.7 on high ground.
        damage = Reduce(Math.Max(damage, 1));
        trinketDB.TraitLongRange_RepelForce.Misc();
        WizardTriggers.FireInOrder(miscValues.onTakeDamageWatchers, ID.AchieveVengeanceCombo);
        audioManager.RequestSFX(ID.Wizard1, audioDB.wizardGotHit, gotHitVparams);

        // Reset only after Reduce, which reads this timer to tell whether the egg has recharged.
        wizardManager.timeSinceLastHit = 0;
        miscValues.wizardHp -= damage;

        // The flask comes before the verdict, so that it can still save him.
        miscValues.flaskHotbar.DrinkIfHurt();
        if (miscValues.wizardHp > 0)
        {
            wizardVisualsManager.FlashRed();
        }
        else
        {
            // Cuts off the overshoot, so that no negative health is left behind.
            miscValues.wizardHp = 0;
            dead = true;
        }

        hudManager.PulseHeart();
        if (dead)
            runManager.FailRun();
    }

    private void RumblePad()
    {
        if (wizardManager.timeSinceLastRumble < SecondsBetweenRumbles || !OptionsManager.HapticFeedback)
            return;

        // The wait restarts in every input mode, though only gp gets the pulse.
        wizardManager.timeSinceLastRumble = 0;
        if (inputController.inputMode == InputMode.gp)
            Rumble.Pulse(0.2f, 0.6f, 0.15f);
    }

    /// <summary>
    /// Both factors multiply, and each egg halves again: 100 damage on high ground with two charged
    /// eggs becomes 100 * 0.7 * 0.25 = 17.5.
    /// </summary>
    private double Reduce(double damage)
    {
        var ascent = trinketDB.TraitHighGround_DefensiveAscent;
        if (ascent.have && StandsHighest())
        {
            damage *= HighGroundDamageFactor;
            ascent.triggerFlag = true;
        }

        var egg = trinketDB.TraitTakingDamage_PrismaticEgg;
        if (egg.have && wizardManager.timeSinceLastHit >= TraitTakingDamage_ResilientGuard.RechargeSeconds)
        {
            damage *= Math.Pow(EggDamageFactor, egg.count);
            egg.triggerFlag = true;
        }
        return damage;
    }

    /// <summary>
    /// Compares the ground underfoot with a grid of nine points one tile apart, his own included.
    /// Only a strictly higher one fails the test, so level ground counts as highest.
    /// </summary>
    private bool StandsHighest()
    {
        const float step = WorldConstants.tileW;
        float height = terrainUtility.TerrainHeight(x, y);
        for (int along = -1; along <= 1; along++)
        {
            for (int across = -1; across <= 1; across++)
            {
                if (terrainUtility.TerrainHeight(x + along * step, y + across * step) > height)
                    return false;
            }
        }
        return true;
    }
}
