using LumarOrrivane.Build.Fates;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Build.Trinkets.CastSpeed;
using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Hud.Effects;
using LumarOrrivane.Hud.Widgets;
using LumarOrrivane.Meta.Wizards;
using LumarOrrivane.State.Saves.Boxes;
using LumarOrrivane.Wizards.Dashes;
using LumarOrrivane.Wizards.Flasks;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.State;

/// <summary>
/// The player's state between frames and between launches: the run's resources, counters and seeds, the loadout, the
/// bank and the lifetime statistics.
/// </summary>
public sealed partial class MiscValues : JCore
{
    private const float HundredthsPerDie = 100;

    public readonly MyList<SpellDef> equippedSpells = [null!, null!, null!];
    public MyList<Trinket> currentTrinkets = new();
    public MyList<ID> outstandingTutorials = new();
    public MyList<int> selectedLumarSigils = new();
    public WizardDef currentWizard = null!;
    public Fate? currentFate;
    public Flask currentFlask = null!;
    public HotbarFlask flaskHotbar = null!;
    public int extraFlaskCharge;
    public Dash dash = null!;
    public HotbarDash dashHotbar = null!;
    public int dashCharges = 1;

    /// <summary>The camera's zoom in portrait. Unlike the landscape one it is not saved.</summary>
    public float zoomLevelP = 1.6f;

    /// <summary>The triggered features that fire when the flask is drunk.</summary>
    public readonly MyList<JCore> onFlaskWatchers = new();

    /// <summary>The triggered features that fire when the wizard is hurt.</summary>
    public readonly MyList<JCore> onTakeDamageWatchers = new();

    /// <summary>While set, souls are credited without raising a level.</summary>
    public bool levelUpsHeld;

    public float souls
    {
        get => soulSave;
        set
        {
            soulSave.value = value;
            if (!levelUpsHeld)
                levelManager.SoulsChanged();
        }
    }

    public int gold
    {
        get => goldSave;
        set
        {
            var gained = value > goldSave.value;
            goldSave.value = value;
            b.goldUI.Set(value);
            if (gained)
                Burst(ID.Gold, b.goldUI);
        }
    }

    public float lumar
    {
        get => lumarSave;
        set => SetCurrency(ID.Lumar, lumarSave, b.lumarUI, value);
    }

    public float gems
    {
        get => gemsSave;
        set => SetCurrency(ID.Gems, gemsSave, b.gemsUI, value);
    }

    public float stars
    {
        get => starSave;
        set => SetCurrency(ID.Stars, starSave, b.starsUI, value);
    }

    public float orbs
    {
        get => orbSave;
        set => SetCurrency(ID.Orbs, orbSave, b.orbsUI, value);
    }

    public float magicDice
    {
        get => magicDiceSave.value / HundredthsPerDie;
        set
        {
            magicDiceSave.value = (int)MathF.Round(value * HundredthsPerDie);
            b.magicDiceUI.SetFractional(value);

            // Dice can arrive while a choice is open.
            if (optionChoiceManager.isOptionsOpen)
                hudManager.RefreshRerollMagicDiceCount();
            Burst(ID.MagicDice, b.magicDiceUI);
        }
    }

    public override void Init()
    {
        TraitCastSpeed_LastingRenewal.nextTriggerAt = 0;

        purchasedCoreNodes.Add(FirstWizard);
        currentDifficulty.value = 1;
        maxDifficultyUnlocked.value = 1;
        autoCast = Compatibility.mobileUI;

        RegisterFields();
        RegisterLists();
        RegisterDefinitions();
        saveManager.saveUsers.Add(this);
    }

    /// <summary>The loadout's spell in slot 0, 1 or 2.</summary>
    public SpellDef GetSpell(int slot) => itemDB.spellDefs[currentSpells[slot]];

    /// <summary>The equipped spell of that kind, or else the first one.</summary>
    public SpellDef GetSpell(ID spellId)
    {
        foreach (var spell in equippedSpells)
        {
            if (spell?.id == spellId)
                return spell;
        }
        return equippedSpells[0];
    }

    /// <summary>The caster of spell slot 0, 1 or 2. On the hotbar the dash comes before them.</summary>
    public HotbarSpellCaster? GetCaster(int slot) => b.hotbarItems[slot + 1].hotbarItem as HotbarSpellCaster;

    /// <summary>
    /// The run's own five slots in hotbar order, dash first, none for a slot that holds nothing. Unlike the HUD's
    /// widgets they outlast the run: a phone turned after it ends shows twins that this run never bound.
    /// </summary>
    public HotbarItem?[] HotbarSlots =>
        [dashHotbar, .. equippedSpells.Select(spell => spell?.spellCaster), flaskHotbar];

    public void Reset()
    {
        onFlaskWatchers.Clear();
        onTakeDamageWatchers.Clear();
    }

    private static void SetCurrency(ID currency, floatSave box, ResourceUI counter, float amount)
    {
        box.value = amount;
        counter.Set(amount);
        Burst(currency, counter);
    }

    private static void Burst(ID currency, ResourceUI counter) => HudFX.Burst(currency.Sprite(), counter.image.Node);
}
