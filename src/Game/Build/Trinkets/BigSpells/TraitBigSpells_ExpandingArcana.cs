using LumarOrrivane.Build.Trinkets.Patterns;

namespace LumarOrrivane.Build.Trinkets.BigSpells;

/// <summary>Codex: each Direct Cast enlarges spells, until terrain is destroyed.</summary>
public sealed class TraitBigSpells_ExpandingArcana : CounterTrinket
{
    private const double SizePerCast = 0.05;
    private const int MostCasts = 6;

    private ref int Casts => ref int1;

    public override void Setup() =>
        Present(
            "Codex",
            "Trinkets_13",
            "Each Direct Cast grants +5% Size for all Spells (up to +30%). Resets when terrain is destroyed."
        );

    public override void OnGain(Trinket t)
    {
        Shrink(count - 1);
        base.OnGain(t);
    }

    public override void OnDestroy(Trinket t)
    {
        Shrink(count + 1);
        base.OnDestroy(t);
    }

    public override void MyUpdate(Trinket t) => t.ui.ShowPercent(Casts * SizePerCast);

    /// <summary>Called after each Direct Cast.</summary>
    public void DirectCast()
    {
        if (!have || Casts == MostCasts)
            return;

        Casts++;
        bonusManager.globalAllCasts.size += SizePerCast * count;
    }

    /// <summary>Called whenever terrain breaks.</summary>
    public void TerrainDestroyed() => Shrink(count);

    /// <summary>Takes back the size that was added while this many copies applied.</summary>
    private void Shrink(int copies)
    {
        bonusManager.globalAllCasts.size -= Casts * SizePerCast * copies;
        Casts = 0;
    }
}
