using System.Numerics;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Enemies;
using LumarOrrivane.Enemies.Chunks;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;
using LumarOrrivane.Meta.Embark;
using LumarOrrivane.Wizards.Effects;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Casting;

/// <summary>
/// A kind of spell, enemy shot or short effect. There is one instance of each kind: it holds the figures and the
/// behaviour, while whatever flies or lies on the strip is a pooled <see cref="SpellObject"/> that points back to it.
/// </summary>
public partial class SpellDef : JCore, IComparable<SpellDef>
{
    private const int FirstSpellSlot = 2;
    private const int WallBurstStrip = 2;

    /// <summary>The damage of one hit for a kind whose balance factors are all 1.</summary>
    private const double BaseDamage = 300;

    /// <summary>Scratch for the main object of the cast in progress.</summary>
    public static SpellObject mainSo = null!;

    // Each list is told from its last entry to its first.
    public readonly MyList<JCore> onCastWatchers = new();
    public readonly MyList<JCore> onUpdateWatchers = new();
    public readonly MyList<JCore> onHitWatchers = new();
    public readonly MyList<JCore> onExpireWatchers = new();

    // This spell's own bonuses, by the type of cast.
    public SpellTagsNew allCasts = new();
    public SpellTagsNew directCasts = new();
    public SpellTagsNew chainCasts = new();

    public string myName = "";
    public string myDesc = "";
    public Sprite? mySprite;
    public School school;

    /// <summary>How hard the spell is to play, from 1 to 3; 0 when unrated.</summary>
    public int difficulty;

    /// <summary>Strip 0 is the view from behind, 1 that from the front, and 2 the burst against a wall.</summary>
    public SpriteStack[] spriteStacks = [];

    /// <summary>The view from behind is drawn facing the other way.</summary>
    public bool backReversed;

    /// <summary>How a mob that this spell kills breaks apart.</summary>
    public Action<MobChunk> deathStyle = MobChunk.Standard;

    /// <summary>The radius of an object at size 1.</summary>
    public float hitRad = 0.3f;

    // In seconds.
    public float fadeInDuration = 0.1f;
    public float lifetime = 5;
    public float fadeOutDuration = 0.25f;

    /// <summary>The spread of the lifetime, as a fraction of it: half of it either way.</summary>
    public float lifetimeVariance = 0.1f;

    /// <summary>Objects that have fallen off the strip are removed.</summary>
    public bool boundaryCheck = true;

    public double cooldownFactor = 1;
    public double damageFactor = 1;
    public double terrainDamageScale = 1;

    /// <summary>A sigil's factor on the cooldown.</summary>
    public double markCooldownMultiplier = 1;

    /// <summary>Multiplies the interval of the Turret mod.</summary>
    public float turretFactor = 1;

    /// <summary>Divides the chance of the Renew mod.</summary>
    public float renewFactor = 1;

    /// <summary>Divides the chance of the Havoc mod, and the damage: about the hits that one cast lands.</summary>
    public float havocFactor = 1;

    /// <summary>The hotbar slot that the spell was last put into, if any.</summary>
    public HotbarSpellCaster? spellCaster;

    /// <summary>Kills in the profile's lifetime.</summary>
    public int totalKills;

    /// <summary>Kills since the spell was slotted.</summary>
    public int killCounter;

    public bool have => miscValues.currentSpells.Contains(id);

    public override string Desc => "";

    private int SchoolRank => (int)(school == School.none ? School.poison : school);

    public static float MakeNiceInvertedNumber(float f) => Math.Max(MathF.Floor(10 / f), 1) / 10;

    public static int GetMultiplyNum(HotbarSpellCaster caster, int n) => n + (int)caster.tags.multiply;

    /// <summary>Called once for a player's spell, to fill in its definition.</summary>
    public virtual void Setup() { }

    /// <summary>A player's cast. It ends with <see cref="Finish(CastProperties, SpellObject)"/>, or null if it made nothing.</summary>
    public virtual CastProperties? Cast(CastProperties cp) => cp;

    /// <summary>An enemy's shot.</summary>
    public virtual void Cast(Mob mob) { }

    /// <summary>A shot fired by another object, such as a sentinel's arrow.</summary>
    public virtual void Cast(SpellObject so) { }

    /// <summary>Moves, animates and hits with one live object, each frame.</summary>
    public virtual void Update(SpellObject so) { }

    public virtual void HitMob(SpellObject so, Mob mob) => spellLogic.DealDamage(mob, so);

    public virtual void HitFloor(SpellObject so, float terrainHeight) => so.z = minZ + terrainHeight;

    public virtual void HitWall(SpellObject so)
    {
        StandardHitSFXSparse();
        DamageCellUnder(so);

        // The nudge keeps bursts on one spot from flickering through each other.
        var burst = OneShotVFX.SetupStandard(so, 1, WallBurstStrip);
        burst.Node.Position -= new Vector3(Rand.smallPositive, 0, Rand.smallPositive);
        so.done = true;
    }

    /// <summary>Called by a dying mob for each object that watches it.</summary>
    public virtual void TargetDied(SpellObject so, Mob mob) => so.target = null;

    /// <summary>Called just before a finished object returns to the pool.</summary>
    public virtual void Free(SpellObject so) { }

    public virtual bool AmSentinel() => false;

    /// <summary>What the Augment mod does for this spell.</summary>
    public virtual string AugmentDesc(int level) => "";

    public virtual int CompareTo(SpellDef? other) => other is null ? 1 : SchoolRank - other.SchoolRank;

    /// <summary>Whether an unlocked wizard has the spell in the opened part of his spellbook.</summary>
    public override bool Unlocked()
    {
        int opened = EmbarkUnlocks.Spells;
        return wizardDB.wizards.Values.Any(wizard => wizard.Unlocked() && wizard.spells.Take(opened).Contains(id));
    }

    /// <summary>Called once, after <see cref="Setup"/>: slow spells hit harder, and those that hit often softer.</summary>
    public void SetFactors() => damageFactor *= cooldownFactor * (BaseDamage / havocFactor);

    /// <summary>Equips the spell in hotbar slot 2, 3 or 4, without the bonuses and watchers that it had before.</summary>
    public void SlotSpell(int slot)
    {
        markCooldownMultiplier = 1;
        killCounter = 0;
        onCastWatchers.Clear();
        onUpdateWatchers.Clear();
        onHitWatchers.Clear();
        onExpireWatchers.Clear();
        (allCasts, directCasts, chainCasts) = (new(), new(), new());

        spellCaster = new HotbarSpellCaster(j).Setup(this, b.hotbarItems[slot - 1], slot);
        LeaveSlot(miscValues.equippedSpells[slot - FirstSpellSlot], slot);
        miscValues.equippedSpells[slot - FirstSpellSlot] = this;
    }

    /// <summary>
    /// The spell that this one pushes off the hotbar keeps no slot: what it still casts, through gear, credits its
    /// kills to no slot, and lengthens no other spell's casts.
    /// </summary>
    private void LeaveSlot(SpellDef? previous, int slot)
    {
        if (previous != this && previous?.spellCaster?.slot == slot)
            previous.spellCaster = null;
    }

    /// <summary>Ends a cast whose chain casts start from the cast's own origin.</summary>
    protected static CastProperties Finish(CastProperties cp, SpellObject main) =>
        Finish(cp, main, cp.xOrigin, cp.yOrigin);

    /// <summary>Ends a cast: names its main object, and the point that chain casts know as the spell's origin.</summary>
    protected static CastProperties Finish(CastProperties cp, SpellObject main, float x, float y)
    {
        cp.triggeringSpell = main;
        cp.xSpellOrigin = main.castProperties.xSpellOrigin = x;
        cp.ySpellOrigin = main.castProperties.ySpellOrigin = y;
        return cp;
    }

    /// <summary>Sets the English texts, the icon and the animation strips.</summary>
    protected void Present(string name, string description, string icon, ArtID art)
    {
        myName = name;
        myDesc = description;
        mySprite = Sprite.Named(icon);
        spriteStacks = artDB.spriteStacks[art];
    }
}
