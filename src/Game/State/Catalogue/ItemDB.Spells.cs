/*
 * Creates the player's spells and lists them for display, in two stages. AddSpells, called at the
 * end of ItemDB.Init, files each new spell in spellDefs and in a field of its own. SetupAll must
 * come later, and once: it lets each spell fill itself in and only then copies its icon and texts
 * into basicInfos. Between the two stages a spell can be found in spellDefs, but asking its ID for
 * a name or icon throws.
 */
using LumarOrrivane.Casting;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Spells.Companions;
using LumarOrrivane.Spells.GroundBursts;
using LumarOrrivane.Spells.Sentinels;
using LumarOrrivane.Spells.SkyStrikes;
using LumarOrrivane.Spells.Straight;
using LumarOrrivane.Spells.Sweeping;
using LumarOrrivane.Spells.Thrown;
using LumarOrrivane.Spells.Wards;

namespace LumarOrrivane.State.Catalogue;

public sealed partial class ItemDB
{
    /// <summary>The player's spells. Seeded picks and the save rely on the order of registration.</summary>
    public readonly MyDictionary<ID, SpellDef> spellDefs = new();

    /// <summary>
    /// These fields are null until AddSpells has run; null! just quiets the compiler. Each refers
    /// to the same object as the spellDefs entry, so a change made through one is seen through the
    /// other.
    /// </summary>
    public SpellDef Firebombs = null!;
    public SpellDef Torch = null!;
    public SpellDef FireSentinel = null!;
    public SpellDef FlameLance = null!;
    public SpellDef VolcanicSigil = null!;
    public SpellDef Brimstone = null!;
    public SpellDef FlamingSprite = null!;
    public SpellDef PoisonDaggers = null!;
    public SpellDef PoisonSentinel = null!;
    public SpellDef ToxicCloud = null!;
    /// <summary>
    /// Holds the RingOfDeath spell, filed under ID.RingOfDeath; the field alone has a different
    /// name.
    /// </summary>
    public SpellDef OrbitingDisc = null!;
    public SpellDef VenomWeave = null!;
    public SpellDef VenomBomb = null!;
    public SpellDef FumingSprite = null!;
    public SpellDef FrostSigil = null!;
    public SpellDef IceBeam = null!;
    public SpellDef IceSentinel = null!;
    public SpellDef WintersCoil = null!;
    public SpellDef FrozenMace = null!;
    public SpellDef ShardSpitter = null!;
    public SpellDef WintersOrb = null!;
    public SpellDef ShockWave = null!;
    public SpellDef OmegaBolt = null!;
    public SpellDef LightningSentinel = null!;
    /// <summary>
    /// Holds ReignOfLightning. VoltaicDisc below likewise holds StaticDisc, so search by the ID as
    /// well as by the field when tracing either spell.
    /// </summary>
    public SpellDef LightSpearBar = null!;
    public SpellDef VoltaicSword = null!;
    public SpellDef VoltaicDisc = null!;
    public SpellDef VoltaicSprite = null!;
    public SpellDef FireArrow = null!;

    /// <summary>Lets every spell fill in its definition, then lists it under the name and icon that it chose.</summary>
    public void SetupAll()
    {
        // Add writes to basicInfos and not to spellDefs, so the dictionary being walked does not
        // change under the loop. A second run would throw at the first spell, whose entry already
        // exists.
        foreach (var (spellId, spell) in spellDefs)
        {
            spell.Setup();
            spell.SetFactors();
            // Comes last because it copies the icon and texts as they stand now. Assigning a new
            // myName to the spell afterwards would not reach the BasicInfo.
            Add(spellId, spell.mySprite, spell.myName, spell.myDesc);
        }
    }

    /// <summary>
    /// The order of these calls is data. FireArrow is the 29th spell; a new one put after
    /// FlamingSprite would move PoisonDaggers from 8th to 9th and shift all that follow, while one
    /// added at the end moves none.
    /// </summary>
    private void AddSpells()
    {
        AddSpell(new Firebombs(), out Firebombs, ID.Firebombs);
        AddSpell(new Torch(), out Torch, ID.Torch);
        AddSpell(new FireSentinel(), out FireSentinel, ID.FireSentinel);
        AddSpell(new FlameLance(), out FlameLance, ID.FlameLance);
        AddSpell(new VolcanicSigil(), out VolcanicSigil, ID.VolcanicSigil);
        AddSpell(new Brimstone(), out Brimstone, ID.Brimstone);
        AddSpell(new FlamingSprite(), out FlamingSprite, ID.FlamingSprite);

        AddSpell(new PoisonDaggers(), out PoisonDaggers, ID.PoisonDaggers);
        AddSpell(new PoisonSentinel(), out PoisonSentinel, ID.PoisonSentinel);
        AddSpell(new ToxicCloud(), out ToxicCloud, ID.ToxicCloud);
        AddSpell(new RingOfDeath(), out OrbitingDisc, ID.RingOfDeath);
        AddSpell(new VenomWeave(), out VenomWeave, ID.VenomWeave);
        AddSpell(new VenomBomb(), out VenomBomb, ID.VenomBomb);
        AddSpell(new FumingSprite(), out FumingSprite, ID.FumingSprite);

        AddSpell(new FrostSigil(), out FrostSigil, ID.FrostSigil);
        AddSpell(new IceBeam(), out IceBeam, ID.IceBeam);
        AddSpell(new IceSentinel(), out IceSentinel, ID.IceSentinel);
        AddSpell(new WintersCoil(), out WintersCoil, ID.WintersCoil);
        AddSpell(new FrozenMace(), out FrozenMace, ID.FrozenMace);
        AddSpell(new ShardSpitter(), out ShardSpitter, ID.Shardspitter);
        AddSpell(new WintersOrb(), out WintersOrb, ID.WintersOrb);

        AddSpell(new ShockWave(), out ShockWave, ID.Shockwave);
        AddSpell(new OmegaBolt(), out OmegaBolt, ID.OmegaBolt);
        AddSpell(new LightningSentinel(), out LightningSentinel, ID.LightningSentinel);
        AddSpell(new ReignOfLightning(), out LightSpearBar, ID.ReignOfLightning);
        AddSpell(new VoltaicSword(), out VoltaicSword, ID.VoltaicSword);
        AddSpell(new StaticDisc(), out VoltaicDisc, ID.StaticDisc);
        AddSpell(new VoltaicSprite(), out VoltaicSprite, ID.VoltaicSprite);

        AddSpell(new FireArrow(), out FireArrow, ID.FireArrow);
    }

    /// <summary>
    /// Takes the ID once and uses it both as the key and as the spell's own id, so the two cannot
    /// disagree. Setup is left to SetupAll, which relies on j and id being set here.
    /// </summary>
    private void AddSpell(SpellDef spell, out SpellDef slot, ID spellId)
    {
        spellDefs.Add(spellId, spell);
        spell.j = j;
        spell.id = spellId;
        slot = spell;
    }
}
