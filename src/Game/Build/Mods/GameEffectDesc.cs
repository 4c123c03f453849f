using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>
/// What one item or sigil does. A constant effect changes casts of the trigger spell; a triggered one casts a bonus
/// spell; one without spells acts on the wizard, or is a quest and its reward.
/// </summary>
public sealed partial class GameEffectDesc
{
    /// <summary>The total value of the mods, weighted by how many casts they reach.</summary>
    public float level = 1;

    /// <summary>A spell, <see cref="ID.AllSpells"/> or none.</summary>
    public ID triggerSpell = ID.Blank;

    /// <summary>Which casts a constant effect changes, or the kind of a trigger that watches the wizard.</summary>
    public ID triggerCastType = ID.Blank;
    public ID bonusSpell = ID.Blank;

    /// <summary>In a triggered effect the first is the trigger kind, and the others change the bonus cast.</summary>
    public MyList<ModComponent> mods = new();

    public bool isConstantEffect => bonusSpell == ID.Blank;
    public bool isTriggeredEffect => bonusSpell != ID.Blank;
    public bool isDirectTriggeredEffect => triggerSpell == ID.Blank;
    public bool isSpellEffect => bonusSpell != ID.Blank || triggerSpell != ID.Blank;

    public GameEffectDesc Copy()
    {
        var copy = new GameEffectDesc();
        CopyTo(copy);
        return copy;
    }

    public void CopyTo(GameEffectDesc ge)
    {
        ge.level = level;
        ge.triggerSpell = triggerSpell;
        ge.triggerCastType = triggerCastType;
        ge.bonusSpell = bonusSpell;
        ge.mods.Clear();
        ge.mods.AddRange(mods);
    }

    public bool SameAs(GameEffectDesc ge) =>
        level == ge.level
        && triggerSpell == ge.triggerSpell
        && triggerCastType == ge.triggerCastType
        && bonusSpell == ge.bonusSpell
        && mods.SequenceEqual(ge.mods);

    public void ReplaceSpell(ID oldSpell, ID newSpell)
    {
        if (triggerSpell == oldSpell)
            triggerSpell = newSpell;
        if (bonusSpell == oldSpell)
            bonusSpell = newSpell;
    }

    public GameEffect ConstructGameEffect(J j)
    {
        var effect = new GameEffect();
        effect.Construct(j, this);
        return effect;
    }
}
