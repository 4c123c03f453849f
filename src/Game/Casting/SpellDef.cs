using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Casting;

/// <summary>A kind of spell or enemy shot.</summary>
public class SpellDef : JCore
{
    // TODO: the rest of a definition, and its casting hooks.
    public Sprite? mySprite;
    public string myName = "";
    public string myDesc = "";
    public int totalKills;

    public virtual void Setup() { }

    public void SetFactors() { }

    public double damageFactor = 1;
    public double terrainDamageScale = 1;
}
