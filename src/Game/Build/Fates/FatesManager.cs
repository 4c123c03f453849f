using LumarOrrivane.Build.Mods;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Build.Fates;

/// <summary>Owns the fates: two-sided modifiers, of which the player may choose one for a run.</summary>
public sealed partial class FatesManager : JCore
{
    // TODO: the premade and generated fates, and the Lumar sigils.
    public readonly MyDictionary<ID, Fate> premadeFates = new();

    public readonly MyList<ID> fateOrder = new();

    public readonly MyList<GameEffectDesc> lumarSigils = new();

    public Fate GetFate(ID fate) => premadeFates.GetValueOrDefault(fate) ?? new Fate();

    public void BuildFatesAndSigils() { }
}
