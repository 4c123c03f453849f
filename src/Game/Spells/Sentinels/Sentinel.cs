using LumarOrrivane.Casting;

namespace LumarOrrivane.Spells.Sentinels;

/// <summary>A spell that stands on the strip and fights by itself.</summary>
public class Sentinel : SpellDef
{
    // TODO: its life and attacks.

    public static int totalCurrentSentinels;
}
