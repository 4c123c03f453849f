namespace LumarOrrivane.Build.Trinkets.DelayCast;

/// <summary>Chronocrystal: delayed casts and echoes are stronger and faster.</summary>
public sealed class TraitDelayCast_AcceleratedDelay : TrinketDef
{
    public override void Setup() =>
        Present("Chronocrystal", "Trinkets_11", "All Delayed Spells have +25% Movement Speed and +25% Damage.");
}
