/*
 * Lets code that holds just an ID ask for its display entry, add to its currency or find where its
 * flying icon lands. Each method starts from J.staticJ at the moment of the call and keeps
 * nothing, so it needs that root and its catalogue in place first. Give changes MiscValues, while
 * Position only reads the HUD.
 */
using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Hud.Widgets;

namespace LumarOrrivane.State;

/// <summary>What can be asked of an <see cref="ID"/>, answered by the current root.</summary>
public static class Extensions
{
    /// <summary>
    /// The indexer throws KeyNotFoundException for an ID without a display entry. Name and Desc
    /// below do the same.
    /// </summary>
    public static Sprite? Sprite(this ID id) => J.staticJ.itemDB.basicInfos[id].sprite;

    public static string Name(this ID id) => J.staticJ.itemDB.basicInfos[id].Name;

    public static string Desc(this ID id) => J.staticJ.itemDB.basicInfos[id].Desc;

    /// <summary>A spell's name in the colour of its school.</summary>
    public static string ColoredName(this ID id) => EquipUIManager.ColoredName(J.staticJ.itemDB.spellDefs[id]);

    public static bool CorePurchased(this ID id) => J.staticJ.miscValues.purchasedCoreNodes.Contains(id);

    /// <summary>
    /// Lumar gives false here, as do Gold, Souls and MagicDice.
    /// </summary>
    public static bool IsMetaCurrency(this ID id) => id is ID.Gems or ID.Orbs or ID.Stars;

    /// <summary>Adds to a currency. Gold and dice come in whole numbers only.</summary>
    public static void Give(this ID id, double amount)
    {
        var values = J.staticJ.miscValues;
        // An ID without a case, such as HP, is ignored without an error.
        switch (id)
        {
            case ID.Souls:
                values.souls += (float)amount;
                break;
            case ID.Gems:
                values.gems += (float)amount;
                break;
            case ID.MagicDice:
                // The cast drops the fraction towards zero: 2.9 adds 2 and 0.9 adds nothing, so
                // small shares given one by one are lost, not summed.
                values.magicDice += (int)amount;
                break;
            case ID.Orbs:
                values.orbs += (float)amount;
                break;
            case ID.Gold:
                values.gold += (int)amount;
                break;
            case ID.Stars:
                values.stars += (float)amount;
                break;
            case ID.Lumar:
                values.lumar += (float)amount;
                break;
        }
    }

    /// <summary>Where on the HUD a flying icon of this resource lands, in canvas units from the centre.</summary>
    public static Vector2 Position(this ID id)
    {
        var b = J.staticJ.b;
        return id switch
        {
            ID.Souls => AlongBar(b.levelBar),
            ID.HP => AlongBar(b.hpBarFill.Rect),
            ID.Gems => AboveCounter(b.gemsUI),
            ID.MagicDice => AboveCounter(b.magicDiceUI),
            ID.Orbs => AboveCounter(b.orbsUI),
            ID.Gold => AboveCounter(b.goldUI),
            ID.Stars => AboveCounter(b.starsUI),
            ID.Lumar => AboveCounter(b.lumarUI),
            _ => Vector2.Zero,
        };
    }

    /// <summary>
    /// Treats the bar's position as its left end: with a start X of -100 and a width of 200, icons
    /// land between -100 and 100. Each call draws anew, so keep the result if an icon needs one
    /// fixed target.
    /// </summary>
    private static Vector2 AlongBar(UiRect bar)
    {
        var start = CoordinateLogic.CanvasToScreen3(bar.Position);
        return new(start.X + Rand.Range(0f, bar.Width), start.Y);
    }

    private static Vector2 AboveCounter(ResourceUI counter)
    {
        var centre = CoordinateLogic.CanvasToScreen3(counter._transform.Position);
        // The shift runs from -75 to about 25, not evenly about the centre: a counter at (400,
        // 300) gives an X from 325 to about 425 and a Y of 350.
        return new(centre.X + Rand.Range(-50, 50) - 25, centre.Y + 50);
    }
}
