/*
 * Sets out chests, shrines and pickups in a sparring fight, then follows the loot from the ground
 * to the player. Souls are added by hand to bring up two rounds of cards, and a card is picked
 * after each picture so that the game can go on. The trinket row is filled last, and single
 * trinkets are put into different states by their index.
 */
using System.Numerics;
using LumarOrrivane.Build.Loot.Pickups;
using LumarOrrivane.Core;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Shots.Scenes.Runs;

/// <summary>Loot on the ground and on its way to the HUD, the level-ups that it brings, and the trinket row.</summary>
public sealed class LootShots : ShotScene
{
    public override void Play(HeadlessGame game, Action<string> shoot)
    {
        // Waits before it shoots, so the seconds given are the age of the scene in the picture.
        void ShootAfter(float seconds, string name)
        {
            game.Wait(seconds);
            shoot("loot-" + name);
        }

        game.StartSparring();
        PutChestsAndShrines(game);
        game.Run(() => ScatterLoot(game.J));
        ShootAfter(2, "ground");
        game.Run(game.J.pickupManager.PickupAll);
        // Short enough to catch the pickups on their way; a longer wait would show them already
        // collected.
        ShootAfter(0.45f, "flying");

        game.Run(() => game.J.miscValues.souls += 80);
        ShootAfter(2, "level-up");
        game.PickCard(0);
        // The first choice has to be settled before more souls bring up the second.
        game.Run(() => game.J.miscValues.souls += 160);
        ShootAfter(2, "flasks");
        game.PickCard(0);

        game.Run(() => FillTrinketRow(game.J));
        game.Wait(2);
        // Trinket 5 is hovered and 2 triggered, while FillTrinketRow has toggled 1 and labelled 3.
        // The indices differ so that one state does not cover another.
        game.Hover(game.J.miscValues.currentTrinkets[5].ui.icon);
        game.Run(game.J.miscValues.currentTrinkets[2].ui.Trigger);
        ShootAfter(0.1f, "trinkets");
    }

    private static void PutChestsAndShrines(HeadlessGame game)
    {
        ID[] contents = [ID.Gold, ID.Souls, ID.GearDrop, ID.Flask, ID.MagicDice, ID.Lumar, ID.Trinkets];
        // Seven chests stand in a row from -3 to 3. Indices 2 and 5 leave a remainder of 2, so the
        // gear and lumar chests are the rare ones.
        for (int i = 0; i < contents.Length; i++)
            game.PutChest(contents[i], i - 3, 3, rare: i % 3 == 2);

        var tiles = game.J.tileDB;
        game.PutTile(tiles.shrine1, -4, 1);
        game.PutTile(tiles.shrine2, -4, -1);
        game.PutTile(tiles.shrine3, -4, -3);
    }

    private static void ScatterLoot(J j)
    {
        var items = j.itemDB;
        // Offset from the wizard so that the loot lies beside the figure and not under it.
        var spot = j.wizardManager.entity.Node.Position + new Vector3(3, 0, -2);
        PickupDef[] kinds =
        [
            items.PickupSouls,
            items.PickupGold,
            items.PickupHealthGlobe,
            items.PickupLumar,
            items.PickupDice,
        ];
        // Five kinds, three of each, make fifteen pickups worth 1 apiece.
        foreach (var kind in kinds)
        {
            for (int i = 0; i < 3; i++)
                Pickup.Create(spot, kind, 1).amount = 1;
        }
        j.dropsManager.DropGear(spot, 10);
    }

    private static void FillTrinketRow(J j)
    {
        // Eleven trinkets are enough for the indices used here and in Play, the highest of which
        // is 5.
        for (int i = 0; i < 11; i++)
            j.trinketDB.RandomTrinketFixed().FirstGain();

        var owned = j.miscValues.currentTrinkets;
        owned[1].Toggle();
        owned[3].ui.EnableText();
        owned[3].ui.text.Text = "12";
    }
}
