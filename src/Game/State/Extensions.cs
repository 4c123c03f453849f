using System.Numerics;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Maths;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Equipment;

namespace LumarOrrivane.State;

/// <summary>What can be asked of an <see cref="ID"/>, answered by the current root.</summary>
public static class Extensions
{
    public static Sprite? Sprite(this ID id) => J.staticJ.itemDB.basicInfos[id].sprite;

    public static string Name(this ID id) => J.staticJ.itemDB.basicInfos[id].Name;

    public static string Desc(this ID id) => J.staticJ.itemDB.basicInfos[id].Desc;

    /// <summary>A spell's name in the colour of its school.</summary>
    public static string ColoredName(this ID id) => EquipUIManager.ColoredName(J.staticJ.itemDB.spellDefs[id]);

    public static bool CorePurchased(this ID id) => J.staticJ.miscValues.purchasedCoreNodes.Contains(id);

    public static bool IsMetaCurrency(this ID id) => id is ID.Gems or ID.Orbs or ID.Stars;

    /// <summary>Adds to a currency. Gold and dice come in whole numbers only.</summary>
    public static void Give(this ID id, double amount)
    {
        var values = J.staticJ.miscValues;
        switch (id)
        {
            case ID.Souls:
                values.souls += (float)amount;
                break;
            case ID.Gems:
                values.gems += (float)amount;
                break;
            case ID.MagicDice:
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
}
