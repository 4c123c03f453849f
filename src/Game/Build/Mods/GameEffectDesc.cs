using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Mods;

/// <summary>What the effect of one gear item or sigil is.</summary>
public sealed partial class GameEffectDesc
{
    // TODO: its level, kinds and texts.
    public ID triggerSpell = ID.Blank;
    public ID triggerCastType = ID.Blank;
    public ID bonusSpell = ID.Blank;
    public MyList<ModComponent> mods = new();

    public bool isConstantEffect => bonusSpell == ID.Blank;

    public string ShortDescForSummary(J j) => "";

    public GameEffect ConstructGameEffect(J j) => new() { j = j };
}
