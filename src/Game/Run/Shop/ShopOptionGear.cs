using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Run.Shop;

/// <summary>A piece of gear on sale.</summary>
public sealed class ShopOptionGear(J j, GearInfo gear) : ShopOption(j)
{
    public readonly GearInfo gear = gear;

    public override string myTitleText => gear.Name;
    public override Sprite? mysprite => gear.sprite;

    public override string myDescText(bool altText) => gear.DescText(true);

    /// <summary>The wizard gets a copy, since the card goes on showing this one.</summary>
    public override void Acquire() => gear.Copy().Receive(forceAllow: false, newIndicator: true);
}
