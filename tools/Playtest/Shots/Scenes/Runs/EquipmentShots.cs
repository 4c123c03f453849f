/*
 * Photographs the equipment screen before and after Stock fills the bags, then compares a spare
 * robe with the worn one. A phone does this by a tap and ends after the crowded sigil row;
 * elsewhere the mouse hovers, and a pad then walks the same screen. Stock has to run before the
 * comparison, as it returns the spare piece whose item is tapped or hovered.
 */
using System.Numerics;
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Hud.Equipment;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>The equipment screen, bare and then well stocked, under each way of working it.</summary>
public sealed class EquipmentShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        game.StartRun();
        game.OpenEquipment();
        shoot("equipment-bare");

        var spare = Stock(game);
        game.Step(2);
        shoot("equipment");

        if (App.IsPhone)
            game.Click(spare.uiItem);
        else
            game.Hover(spare.uiItem);
        game.Step(2);
        shoot("equipment-compare");
        if (App.IsPhone)
        {
            Crowd(game);
            shoot("equipment-sigils");
            return;
        }

        // Takes the pointer off the spare robe so that its comparison does not linger in the pad's
        // pictures.
        game.MoveMouse(Vector2.Zero);
        for (int i = 0; i < 5; i++)
        {
            game.Press(PadButton.DpadDown);
            game.Step(2);
        }
        shoot("equipment-gamepad");

        // Down onto the sigils, and along to the last of them.
        Crowd(game);
        // Prepend puts the press down first. Eight presses to the right then lead from the first
        // of nine sigils to the ninth, so this count follows the 9 in Crowd.
        foreach (var button in Enumerable.Repeat(PadButton.DpadRight, 8).Prepend(PadButton.DpadDown))
        {
            game.Press(button);
            game.Step(2);
        }
        shoot("equipment-sigils");
    }

    /// <summary>More sigils than the row has room for.</summary>
    private static void Crowd(HeadlessGame game)
    {
        // Counts what is already held: after Stock's two sigils it gives seven more. The loop
        // relies on GiveSigil raising the count.
        while (game.J.gearManager.sigils.Count < 9)
            game.GiveSigil(ID.ModSigil_GetChests, ID.RewardDice);
        game.Step(2);
    }

    /// <summary>
    /// The legendary robe is given last and left unequipped, so that it can be compared with the
    /// rare one already worn.
    /// </summary>
    private static GearInfo Stock(HeadlessGame game)
    {
        // The last slot is left out.
        foreach (var slot in EquipUIManager.Slots[..^1])
        {
            game.Run(game.GiveGear(slot, 14, Rarity.Rare).Equip);
            // Earlier slots get more spares: a slot of value 2 gets four, at 4, 9, 14 and 19, and
            // one of value 6 or above gets none.
            for (int i = 0; i < 6 - (int)slot; i++)
                game.GiveGear(slot, 4 + 5 * i);
        }
        game.GiveSigil(ID.ModSigil_RingBells, ID.ModReward_ChestSpawn);
        game.GiveSigil(ID.ModSigil_DiceUser, ID.ModReward_FreeShop);
        return game.GiveGear(GearSlot.Robe, 20, Rarity.Legendary);
    }
}
