using System.Numerics;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Enemies;
using LumarOrrivane.State;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Casting.Casts;

/// <summary>
/// The context of a cast: who casts what, from where and with which bonuses. A hotbar slot reuses one for its direct
/// casts and a trigger one for its chain casts, and each spell object carries a copy of the one that made it.
/// </summary>
public sealed partial class CastProperties() : JCore
{
    private const long EchoSpacingMs = 1000;
    private const float EchoesPerRank = 0.05f;

    /// <summary>
    /// Room for the longest chain that gear usually builds, so that a spell object waiting in a warmed pool does not
    /// allocate at its first cast.
    /// </summary>
    private const int UsualChainLength = 4;

    // In milliseconds of world time.
    public static long lastDirectCastAt;
    public static long lastChainCastAt;

    /// <summary>The spells of the chain so far, this one last.</summary>
    public readonly MyList<SpellDef> chainCastHistory = new(UsualChainLength);

    /// <summary>The context's own bonuses.</summary>
    public readonly SpellTagsNew tags = new();

    /// <summary>All the bonuses of the present cast, put together as it starts.</summary>
    public readonly SpellTagsNew dynamicTags = new();

    public SpellDef spell = null!;

    /// <summary>The slot that is credited with the cast, if any is.</summary>
    public HotbarSpellCaster? caster;

    /// <summary>The trigger that started a chain cast.</summary>
    public TriggeredFeature? f;

    public CastLocation castLocation;
    public bool canChildrenChainCast = true;

    /// <summary>The spell picks its own target instead of following the player's aim.</summary>
    public bool autoAim;

    // Where this cast starts.
    public float xOrigin;
    public float yOrigin;

    // Where the spell says it started, for the casts that chain from it.
    public float xSpellOrigin;
    public float ySpellOrigin;

    /// <summary>The main object of the last cast, or the object that is setting off a chain.</summary>
    public SpellObject? triggeringSpell;

    /// <summary>The mob that was hit last.</summary>
    public Mob? triggeringMob;

    /// <summary>The world time, in milliseconds, at which a delayed cast tells its watchers.</summary>
    public long startTimestamp;

    public CastProperties(J j)
        : this() => this.j = j;

    public int level => dynamicTags.level;

    public Vector2 Origin
    {
        get => new(xOrigin, yOrigin);
        set => (xOrigin, yOrigin) = (value.X, value.Y);
    }

    /// <summary>Whether anything may chain from this cast.</summary>
    public bool CanChain =>
        canChildrenChainCast && spell.allCasts.chainPreventer <= 0 && bonusManager.globalAllCasts.chainPreventer <= 0;

    private Vector2 WizardPosition => new(wizardStatusManager.x, wizardStatusManager.y);

    /// <summary>Tells the watchers of a cast whose delay is over. Its objects were taken when it was made.</summary>
    public void TriggerCast()
    {
        TellWatchers();
        OfferMulticast();
    }

    /// <summary>Becomes a spell object's own copy of a cast.</summary>
    internal void CopyFrom(CastProperties cp)
    {
        Begin(cp.spell);
        caster = spell.spellCaster;
        autoAim = cp.autoAim;
        canChildrenChainCast = cp.canChildrenChainCast;
        xOrigin = xSpellOrigin = cp.xOrigin;
        yOrigin = ySpellOrigin = cp.yOrigin;
        tags.CopyFrom(cp.tags);
        dynamicTags.CopyFrom(cp.dynamicTags);
        CopyHistory(cp);
    }

    /// <summary>Becomes the record of an enemy's shot or an effect: no slot and no bonuses.</summary>
    internal void SetUncast(SpellDef kind)
    {
        Begin(kind);
        caster = null;
        tags.Clear();
        dynamicTags.Clear();
        chainCastHistory.Clear();
    }

    private void Begin(SpellDef kind)
    {
        j = kind.j;
        spell = kind;
        triggeringSpell = null;
        triggeringMob = null;
    }

    private void CopyHistory(CastProperties from)
    {
        if (from == this)
            return;

        chainCastHistory.Clear();
        chainCastHistory.AddRange(from.chainCastHistory);
    }

    private void AssembleTags(SpellTagsNew globalOfType, SpellTagsNew spellsOfType)
    {
        dynamicTags.Clear();
        dynamicTags.Add(tags);
        dynamicTags.Add(bonusManager.globalAllCasts);
        dynamicTags.Add(globalOfType);
        dynamicTags.Add(spell.allCasts);
        dynamicTags.Add(spellsOfType);
        dynamicTags.damage += 1 + trinketDB.TraitSlowMovement_TemporalStrain.DamageBonus;
        dynamicTags.speed += 1;
    }

    private void Count(bool direct)
    {
        miscValues.runTotalCasts.value++;
        (direct ? miscValues.runDirectCasts : miscValues.runChainCasts).value++;
    }

    private void TellWatchers()
    {
        foreach (var watcher in spell.onCastWatchers.LastToFirst())
            watcher.OnSpellCast(this);
    }

    private void OfferMulticast()
    {
        if (f is { triggerType: not TriggerType.MultiCast })
            trinketDB.TraitMonoSpell_ChainMulticast.SpellCast(this);
    }

    /// <summary>A context that is queued more than once has one start: all its entries fire at the latest.</summary>
    private void Queue()
    {
        startTimestamp = MyTime.currentTimeWorld + dynamicTags.delay;
        spellManager.delayedCastTriggers.Add(this);
    }

    private void SetupEchoCasts(bool direct)
    {
        int echoes = Mathm.GetIntFromFraction(dynamicTags.echoRank * EchoesPerRank);

        // Echoes are always delayed; a cast with a delay of its own has had this bonus already.
        if (echoes > 0 && dynamicTags.delay == 0)
            ApplyAcceleratedDelay();

        for (; echoes > 0; echoes--)
        {
            Count(direct);
            dynamicTags.delay += EchoSpacingMs;
            spell.Cast(this)?.Queue();
        }
    }

    private void CheckAchieves()
    {
        Award(ID.AchieveDamage, dynamicTags.damage >= 4);
        Award(ID.AchieveCastLevel8, dynamicTags.level >= 8);
        Award(ID.AchieveCastSpeed200, dynamicTags.speed >= 3);
        Award(ID.AchieveCastEcho200, dynamicTags.echoRank >= 80);
        Award(ID.AchieveCastSize200, dynamicTags.size >= 2);
        Award(ID.AchieveCastAugment10, dynamicTags.augment >= 10);
        Award(ID.AchieveCastDelay1, dynamicTags.delay >= 2000);
    }

    private void Award(ID achievement, bool earned)
    {
        if (earned)
            achievementManager.RaiseFlag(achievement);
    }
}
