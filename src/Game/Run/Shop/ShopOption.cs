using LumarOrrivane.Core;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Formatting;

namespace LumarOrrivane.Run.Shop;

/// <summary>One offer of a shop, as the choice window shows it.</summary>
public abstract class ShopOption : JCore
{
    /// <summary>1, or 0 once sold.</summary>
    public int stock;

    /// <summary>In gold.</summary>
    public int cost;

    /// <summary>The bit of <see cref="MiscValues.locationState"/> that remembers the sale.</summary>
    public int soldBit;

    protected ShopOption(J j) => this.j = j;

    public abstract string myTitleText { get; }
    public abstract Sprite? mysprite { get; }

    public sealed override string Name => myTitleText;
    public sealed override Sprite? sprite => mysprite;

    /// <summary>Hands the good to the wizard.</summary>
    public abstract void Acquire();

    public abstract string myDescText(bool altText);

    public sealed override string DescText(bool altText) => myDescText(altText);

    public override string CostText(bool altText) => $"{Formatter.EveryDigit(cost)} {Inline.gold}";

    public override bool Available() => stock > 0 && miscValues.gold >= cost;
}
