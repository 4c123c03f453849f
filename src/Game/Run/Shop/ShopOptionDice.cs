/*
 * Sells one magic die at the price and stock that ShopLocation sets; acquiring it adds one to the
 * run's count of dice.
 */
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Shop;

/// <summary>A magic die on sale.</summary>
public sealed class ShopOptionDice(J j) : ShopOption(j)
{
    public override string myTitleText => ID.MagicDice.Name();
    public override Sprite? mysprite => ID.MagicDice.Sprite();

    public override string myDescText(bool altText) => ID.MagicDice.Desc();

    public override void Acquire() => miscValues.magicDice++;
}
