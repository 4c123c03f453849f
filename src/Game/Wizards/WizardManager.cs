using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Events;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Run.Storms;
using LumarOrrivane.State;

namespace LumarOrrivane.Wizards;

/// <summary>Moves the wizard, heals him, and turns input into casts, dashes and drinks.</summary>
public sealed partial class WizardManager : JCore
{
    private const float LowHealthFraction = 0.2f;
    private const float StripCentreY = 6.12f;

    private static readonly MyList<SpellDef> temp = new();

    /// <summary>The triggered features that fire on every dash.</summary>
    public readonly MyList<JCore> onDashWatchers = new();

    /// <summary>While set, enemies aim at the decoy point instead of the body.</summary>
    public bool useDecoy;

    /// <summary>The point that enemies aim at: the wizard or the decoy.</summary>
    public float targetX,
        targetY,
        targetZ;

    public float decoyX,
        decoyY,
        decoyZ;

    /// <summary>In world seconds.</summary>
    public float timeSinceLastHit,
        timeSinceLastRumble;

    /// <summary>The world time of the last instant cast.</summary>
    public long lastCastAt;

    public int shieldCount;
    public Particles dashTrail = null!;

    /// <summary>Enemy shots do no damage. Melee strikes still do.</summary>
    public bool immuneToSpells;

    /// <summary>The present fall has been paid for.</summary>
    public bool fallDamageFlag;

    public SpellUser entity => wizardStatusManager.entity;
    public double maxHp => wizardStatusManager.maxHp;
    public bool dead => WizardStatusManager.dead;
    public bool alive => !dead;

    public double hp
    {
        get => miscValues.wizardHp;
        set => miscValues.wizardHp = value;
    }

    public double percentHp
    {
        get => Mathm.Clamp01(hp / maxHp);
        set
        {
            hp = maxHp * value;
            hudManager.RefreshHpBar();
        }
    }

    /// <summary>The spells that a trigger may pick at random. The next call overwrites the list.</summary>
    public MyList<SpellDef> possibleSpells
    {
        get
        {
            temp.Clear();
            foreach (var spell in RandomTargets)
                temp.Add(itemDB.spellDefs[spell]);
            return temp;
        }
    }

    /// <summary><see cref="possibleSpells"/> without those of the loadout.</summary>
    public MyList<SpellDef> possibleNewSpells
    {
        get
        {
            var spells = possibleSpells;
            foreach (var spell in miscValues.currentSpells)
                spells.Remove(itemDB.spellDefs[spell]);
            return spells;
        }
    }

    private static ReadOnlySpan<ID> RandomTargets =>
        [
            ID.FireSentinel,
            ID.PoisonSentinel,
            ID.PoisonDaggers,
            ID.Firebombs,
            ID.FrostSigil,
            ID.Shockwave,
            ID.OmegaBolt,
            ID.IceBeam,
            ID.Torch,
        ];

    public override void Init()
    {
        timeSinceLastHit = 999;
        b.player.spriteRenderer.FlipY = false;
        b.player.Node.SetScale(1);
        dashTrail = b.player.trailingFX2;
        dashTrail.Stop();
        Register(MasterEvent.EnteredChronozone);
        Register(MasterEvent.UpdateWizard);
    }

    public override void Update()
    {
        if (mapManager.currentNode is null || mapManager.currentNode.type == ID.LumarCore)
            return;

        timeSinceLastHit += MyTime.worldDeltaTime;
        timeSinceLastRumble += MyTime.worldDeltaTime;
        dashTrail.TimeScale = MyTime.worldMultiplier;

        RefreshCellIndices();
        UpdateMovement();
        wizardVisualsManager.Update();
        RefreshCellIndices();

        if (percentHp < LowHealthFraction && alive)
            spellDB.wizardLowHPBurst.WizardLowHp();
    }

    public override void EnteredChronozone()
    {
        shieldCount = 0;
        entity.y = StripCentreY;
        entity.z = 0;
        entity.xVel = entity.yVel = entity.zVel = 0;
        entity.RefreshTransformPosition();
        j.cameraManager.Update();
    }

    /// <summary>A hit by an enemy shot, or by a melee strike that a shot object carries.</summary>
    public void TakeDamage(SpellObject so, bool melee)
    {
        if ((melee && wizardStatusManager.invincibleCounter > 0) || WizardStatusManager.victorious)
            return;

        var demise = trinketDB.TraitTakingDamage_ReactiveDemise;
        if (demise.have && so.target?.entityID == so.mobEntityTracker)
        {
            WizardStatusManager.Doom(so.target);
            demise.triggerFlag = true;
        }

        if (melee || !immuneToSpells)
            wizardStatusManager.TakeDamage(so.damage);
    }

    /// <summary>Called in every frame of a fall, which costs health only once.</summary>
    public void FellOff()
    {
        if (fallDamageFlag)
            return;

        wizardStatusManager.TakePercentDamage(DifficultyConfiguration.fallDamage);
        fallDamageFlag = true;
    }

    public void Kill() => wizardStatusManager.TakePercentDamage(999);

    /// <summary>Heals by a fraction of the maximum.</summary>
    public void AddHpPercent(double v) => AddHpFlat(maxHp * v);

    public void AddHpFlat(double v)
    {
        hp = Math.Min(hp + v, maxHp);
        hudManager.RefreshHpBar();
        hudManager.PulseHeart();
    }

    public void AddShield() => shieldCount++;

    private void RefreshCellIndices()
    {
        entity.m = terrainUtility.IndexM(entity.x);
        entity.n = terrainUtility.IndexN(entity.y);
    }
}
