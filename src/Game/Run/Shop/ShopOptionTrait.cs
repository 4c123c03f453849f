/*
 * Sells the very trinket that the card shows, built from its kind when the offer is drawn.
 */
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Run.Shop;

/// <summary>A trinket on sale. Its <c>id</c> is the trinket's kind.</summary>
public sealed class ShopOptionTrait : ShopOption
{
    public readonly Trinket trait;

    /// <summary>
    /// Taking over the kind's id lets a reroll compare it with new draws and keep this trinket out.
    /// </summary>
    public ShopOptionTrait(J j, TrinketDef kind)
        : base(j) => (id, trait) = (kind.id, Trinket.Get(kind));

    public override string myTitleText => trait.Name;
    public override Sprite? mysprite => trait.sprite;

    public override string myDescText(bool altText) => trait.DescText(altText);

    public override void Acquire()
    {
        trait.Gain();
        trait.def.OnFirstGain(trait);
    }
}
