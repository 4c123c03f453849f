/*
 * Checks that sigil quests complete on exactly the expected deed and that rewards place the number
 * of things their text promises. A quest test starts a run, gives the sigil and calls DoDeed as
 * often as its row says. DoDeed performs one deed per call, straight on the managers where no
 * walking or fighting is needed. The forge helpers keep state between calls, since a reroll leaves
 * the window open for the next one.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build;

public sealed class SigilQuestTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Start();

    private J J => game.J;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ID.ModSigil_ShopTwice, 1)]
    [InlineData(ID.ModSigil_TakeNoDamage, 1)]
    [InlineData(ID.ModSigil_ScrapGear, 20)]
    [InlineData(ID.ModSigil_GetChests, 30)]
    [InlineData(ID.ModSigil_GetShrines, 12)]
    [InlineData(ID.ModSigil_BellNoKill, 1)]
    [InlineData(ID.ModSigil_RingBells, 4)]
    [InlineData(ID.ModSigil_ZoneNoDash, 1)]
    [InlineData(ID.ModSigil_FlaskChugger, 10)]
    [InlineData(ID.ModSigil_SighSeer, 9)]
    [InlineData(ID.ModSigil_DiceUser, 3)]
    [InlineData(ID.ModSigil_SecondOption, 1)]
    public void A_quest_is_done_by_the_last_deed_that_it_asks_for(ID quest, int deeds)
    {
        game.StartRun();
        // Keeps the wizard from harm while zones are beaten, on which the quest for taking no
        // damage depends.
        J.wizardStatusManager.invincibleCounter++;
        var sigil = game.GiveSigil(quest, ID.RewardDice);

        for (int i = 0; i < deeds; i++)
        {
            // Asserting before each deed catches a quest that completes too early, as well as one
            // that completes too late. ModSigil_ShopTwice is expected to finish on a single shop
            // visit, whatever its id suggests.
            Assert.False(sigil.empoweredSigilComplete);
            DoDeed(quest);
        }

        Assert.True(sigil.empoweredSigilComplete);
    }

    [Theory]
    [InlineData(ID.ModReward_ChestSpawn, 4)]
    [InlineData(ID.ModReward_ShrineSpawn, 2)]
    [InlineData(ID.ModReward_MiniEvent, 1)]
    public void A_reward_places_as_many_things_as_its_text_says(ID reward, int count)
    {
        game.StartRun();
        game.Wait(2);
        var kind = J.modDB.modDefs[reward];
        int before = Standing();

        game.Run(() => kind.Activate(1));

        // The spaces around the number keep 4 from matching inside a longer number such as 14.
        Assert.Contains($" {count} ", kind.ModDesc(1, ID.Blank, ID.Blank));
        Assert.Equal(count, Standing() - before);

        // Counts cells that hold something and not the things themselves, so two things on one
        // cell would count as one. It reads the cells anew at each call, which makes the
        // difference before and after meaningful.
        int Standing() => J.pathManager.cellList.Count(cell => cell.aboveGround.Count > 0);
    }

    private void DoDeed(ID quest)
    {
        switch (quest)
        {
            case ID.ModSigil_ShopTwice:
                game.EnterZone(ID.MapShop);
                break;
            case ID.ModSigil_SighSeer:
                // The search runs again for each deed because travelling changes the current zone,
                // and the next node must lie in a later one.
                game.Run(J.mapManager.nodes.Find(node => node.zone > J.wildsLocation.zone)!.TravelTo);
                break;
            case ID.ModSigil_ScrapGear:
                game.Run(game.GiveGear(GearSlot.Hat).Scrap);
                break;
            case ID.ModSigil_GetChests:
                var chest = game.PutChest(ID.Gold, 1, 0);
                game.Run(() => J.pickupManager.GiveChestContents(chest));
                break;
            case ID.ModSigil_GetShrines:
                var shrine = game.PutTile(J.tileDB.shrine3, 1, 0);
                game.Run(() => J.pickupManager.HitShrine(shrine));
                break;
            case ID.ModSigil_FlaskChugger:
                game.Run(J.miscValues.flaskHotbar.OnKey);
                break;
            case ID.ModSigil_DiceUser:
                RerollAtForge();
                break;
            case ID.ModSigil_SecondOption:
                OpenForge();
                game.PickCard(1);
                game.Wait(1);
                break;
            // The remaining quests, about damage, bells and dashing, are all served by entering a
            // combat zone and beating it.
            default:
                game.EnterZone(ID.MapCombatZone);
                game.BeatZone();
                break;
        }
    }

    private void RerollAtForge()
    {
        J.miscValues.purchasedCoreNodes.AddExclusive(ID.CoreDiceTrinkets);
        // Sets the purse back to one whole die at each call, so three deeds never run short. The
        // forge is opened only by the first call, as the window is still open for the later ones.
        J.miscValues.magicDice = 1;
        if (!J.optionChoiceManager.isOptionsOpen)
            OpenForge();
        game.Wait(1.5f);
        game.Press(Key.R);
        game.Step(3);
    }

    private void OpenForge()
    {
        game.EnterZone(ID.MapRandomEvent);
        game.Wait(2);
        game.Run(() => J.eventLocation.OpenEvent(J.pathManager.cells.peek.middle));
    }
}
