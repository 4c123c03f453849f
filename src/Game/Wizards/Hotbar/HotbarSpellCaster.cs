/*
 * Counts down, lights up and casts one equipped spell. The three-argument Setup must come first,
 * as it supplies the spell and the castProperties that the rest relies on. Update drains the timer
 * at cooldownRecoveryRate, colours the wizard's indicator and, on a key or click with the slot
 * ready, calls InstantCast, which restarts the cooldown and then calls Cast. Cast leaves the timer
 * alone, which lets HotbarDash fire spells without using up their cooldown.
 */
using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Mods;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Formatting;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;
using LumarOrrivane.State.Catalogue;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Text;

namespace LumarOrrivane.Wizards.Hotbar;

/// <summary>The hotbar slot of one equipped spell.</summary>
public sealed class HotbarSpellCaster : HotbarItem
{
    public const int SlotCount = 3;

    /// <summary>
    /// Slot 1 is the dash, so slots 2, 3 and 4 become SpellIndex 0, 1 and 2.
    /// </summary>
    private const int FirstSlot = 2;

    private static readonly Color ReadyLight = new(0, 1, 0, 1);
    private static readonly Color WaitingLight = new(1, 0, 0, 1);

    /// <summary>The slot that cast last.</summary>
    public static HotbarSpellCaster? currentlyCasting;

    /// <summary>The world time, in milliseconds, of the last cast of any slot.</summary>
    public static long lastCastAtAny;

    public readonly SpellTags tags = new();

    public SpellDef spell = null!;
    public SpellUser user = null!;

    /// <summary>The context of all this slot's casts.</summary>
    public CastProperties castProperties = null!;

    public long lastCastAt;

    public HotbarSpellCaster(J j) => this.j = j;

    /// <summary>The slot's place among the three spells, from 0.</summary>
    public int SpellIndex => slot - FirstSlot;

    /// <summary>
    /// Worked out afresh on each read, so a changed factor counts at once. Only the getter is
    /// overridden, so assigning a cooldown does not change what is read here.
    /// </summary>
    public override float cooldown =>
        (float)(
            BalanceManager.spellCooldownFactor
            * spell.markCooldownMultiplier
            * spell.cooldownFactor
            * FatesManager.SpellCooldown
        );

    /// <summary>Seconds of cooldown that pass in a second.</summary>
    public float cooldownRecoveryRate
    {
        get
        {
            BonusType global = bonusManager.globalTags.castSpeed,
                own = tags.castSpeed;
            // Multipliers multiply each other, while additions are summed first: multipliers 1.2
            // and 1 with additions 0.1 and 0.2 give 1.2 * 1.3 = 1.56.
            double castSpeed = global.mult.value * own.mult.value * (1 + global.add.value + own.add.value);
            // Each copy of either trinket adds 1 to the divisor, so one of each makes it 3 and the
            // cooldown recovers at a third of the speed.
            int slowdown =
                1 + trinketDB.TraitSlowCast_DelayedPower.count + trinketDB.TraitSlowCast_StackedCasting.count;
            var moonstone = trinketDB.TraitTakingDamage_InvertedVitality;
            // The moonstone's share is added to the global rate before the cast speed scales the
            // sum.
            return (float)(
                castSpeed / slowdown * (bonusManager.globalCooldownRecoveryRate + moonstone.count * moonstone.Recovery)
            );
        }
    }

    public override string Desc =>
        $"{S.s(spell.myDesc)}\n\n{S.sx("Cooldown: {x}", Formatter.DurationS(cooldown))}\n"
        + S.sx("Cooldown Recovery Rate: {x}", Formatter.PercentNoPlus(cooldownRecoveryRate))
        + GearBonusText();

    public HotbarSpellCaster Setup(SpellDef sd, HotbarItemUI u, int s)
    {
        // The base Setup binds the widget and sets the slot number but draws nothing. Drawing
        // waits for Redraw below, which needs basicInfo.
        Setup(u, s);
        id = sd.id;
        spell = sd;
        user = wizardManager.entity;
        basicInfo = new BasicInfo
        {
            id = id,
            sprite = sd.mySprite,
            myName = sd.myName,
            myDesc = sd.myDesc,
        };
        castProperties = new CastProperties(j)
        {
            caster = this,
            spell = sd,
            chainCastHistory = { sd },
            tags = { level = 1 },
        };
        Redraw();
        return this;
    }

    public override void Update()
    {
        // At a recovery rate of 1.5, a 6-second cooldown is over in 4 seconds.
        cooldownTimer -= cooldownRecoveryRate * MyTime.worldDeltaTime;
        bool ready = Readiness >= 1;
        wizardVisualsManager.spellIndicators[SpellIndex].Color = ready ? ReadyLight : WaitingLight;
        ShowCooldown();

        // With the disruptor trinket the key and the click do nothing here; HotbarDash casts the
        // spells on each dash instead.
        if (ready && (keyPressed || clicked) && !trinketDB.TraitDash_HotbarDisruptor.have)
        {
            wizardVisualsManager.StartCastingSpell();
            InstantCast();
        }

        // Cleared whether or not the spell was cast, so a click on a waiting slot is not saved up
        // for later.
        clicked = false;
    }

    /// <summary>Casts whether the slot is ready or not, and starts its cooldown over.</summary>
    public void InstantCast()
    {
        currentlyCasting = this;
        SpellUser.current = user;
        RestartCooldown();
        Cast();
        wizardManager.lastCastAt = MyTime.currentTimeWorld;
    }

    /// <summary>Casts without touching the cooldown, unless the player's limit on spell objects is reached.</summary>
    public void Cast()
    {
        // Stamped before the limit is checked, so a cast that the limit holds back still counts as
        // the latest.
        lastCastAt = lastCastAtAny = MyTime.currentTimeWorld;
        if (spellManager.spells.Count >= OptionsManager.spellObjectLimit)
            return;

        // The aim angle is shared, so it is shifted for this one cast and then put back; otherwise
        // the strays would add up from cast to cast. With an aimOff of 5, an aim of 90 lands
        // between 85 and 95.
        float trueAim = inputController.aimAngle;
        double stray = bonusManager.aimOff.value;
        inputController.aimAngle += Rand.Range(-stray, stray);
        castProperties.DirectCast();
        inputController.aimAngle = trueAim;

        spellManager.lastCastSchool = spell.school;
        spellManager.lastCastSpell = spell;
    }

    /// <summary>Takes the share <paramref name="v"/> of the cooldown off, but leaves the share <paramref name="min"/>.</summary>
    public void Accelerate(float v, float min)
    {
        // With a 10-second cooldown, v 0.3 and min 0.1, the floor is 1 second: 8 seconds left
        // become 5, and 2 become 1. A timer already at 0.5 is left as it is, because Math.Max
        // would otherwise raise it to the floor.
        float floor = min * cooldown;
        if (cooldownTimer >= floor)
            cooldownTimer = Math.Max(cooldownTimer - v * cooldown, floor);
    }

    /// <summary>
    /// Stops at 0, where the base version lets the timer run below it.
    /// </summary>
    public override void FlatCooldownReduction(float f) => cooldownTimer = Math.Max(cooldownTimer - f, 0);

    /// <summary>
    /// A dead mob is refused before any roll; otherwise the global chance and the spell's own are
    /// summed into a single roll.
    /// </summary>
    public bool ProcGiveStatus(Mob mob) =>
        !mob.dead && Rand.Bool(bonusManager.globalTags.witherChance.value + tags.witherChance.value);

    public override string DescText(bool altText) => Desc;

    /// <summary>What the worn gear adds to every direct cast of this spell.</summary>
    private string GearBonusText()
    {
        var total = new GameEffectDesc { triggerSpell = spell.id, triggerCastType = ID.CastTypeDirect };
        foreach (var gear in gearManager.equippedGear)
        {
            // An effect counts only if it is constant, applies to all casts or to direct ones, and
            // names this spell or all spells.
            if (
                gear.gameEffectDesc
                    is { isConstantEffect: true, triggerCastType: ID.CastTypeAll or ID.CastTypeDirect } effect
                && (effect.triggerSpell == spell.id || effect.triggerSpell == ID.AllSpells)
            )
                EquipUIManager.MergeMods(total, effect);
        }

        return total.mods.Count > 0 ? "\n\n" + S.sx("Direct Cast: {x}", total.ShortDescForSummary(j)) : "";
    }
}
