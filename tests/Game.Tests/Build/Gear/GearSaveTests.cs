/*
 * Checks that gear survives being written to text and read back, both item by item and through a
 * restart of the game. In the save text an item's fields are separated by @ and the item ends with
 * a comma. Loading drops what it can't read or has no room for, and the tests compare the bag's
 * new save text with what should remain.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Build.Gear;

public sealed class GearSaveTests : GearFixture
{
    private const string Wand = "3@0@2@1@1@1@3@165@162@0@160@1@,";

    [Fact]
    public void Generated_items_read_back_as_they_were_but_for_a_rounded_effect_level()
    {
        for (int i = 0; i < 3000; i++)
        {
            // Potentials 0 to 31 come round again and again, which covers weak and strong items
            // alike.
            var item = Drop(i % 32);
            // The text must be rebuilt before it is read from saveData below.
            item.RefreshSaveData();
            var read = GearInfo.Blank(game.J);

            Assert.True(read.UnpackSaveData(item.saveData));
            // The effect level comes back rounded up, so the source item is rounded the same way
            // before the two are compared. A level of 2.5 would return as 3.
            item.gameEffectDesc.level = MathF.Ceiling(item.gameEffectDesc.level);
            Assert.True(read.SameAs(item));
            // A brace left in the description would mean a placeholder that was not filled in.
            Assert.DoesNotContain("{", read.DescText(altText: false), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_resumed_run_keeps_what_was_worn_examined_and_enchanted()
    {
        game.BeatZone();
        Load(Wand);
        var hat = Receive(GearSlot.Hat);
        // The result is dropped on purpose: the changes below come after a save text was already
        // built, so a stale text kept from here would fail the test.
        Bag.GetSaveString();
        hat.examined = true;
        Bag.allGear[0].gameEffectDesc.mods[0] = Mod(ID.ModQuick, 2);

        game.Restart();

        // The last number of the wand has gone from 1 to 2 with the new mod level, and the hat
        // follows it.
        Assert.StartsWith("3@0@2@1@1@1@3@165@162@0@160@2@,1@2@1@", Bag.GetSaveString(), StringComparison.Ordinal);
        Assert.True(Bag.allGear[1].examined);
        // Quick gives 0.1 speed a level, so 0.2 shows that the enchanted level is applied again on
        // loading.
        Assert.Equal(0.2, game.J.bonusManager.globalDirectCasts.speed, 1e-9);
    }

    [Fact]
    public void Damaged_items_are_skipped_and_the_rest_kept()
    {
        string[] damaged =
        [
            ",",
            "3@0@2@1@0@1@,",
            "3@9@2@1@0@1@3@165@162@0@160@1@,",
            "3@0@2@4@0@1@3@165@162@0@160@1@,",
            "3@0@2@1@0@1@3@165@162@0@9999@1@,",
            "3@0@2@1@0@1@3@165@162@0@160@6@,",
            "3@0@2@1@0@1@3@9999@162@0@205@1@,",
            "3@0@2@1@0@1@3@165@162@0@155@1@,",
            "1@5@1@1@1@1@1@0@0@0@,",
            "1@5@2@16@1@1@2@165@162@0@385@2@,",
        ];
        foreach (string item in damaged)
        {
            // The damaged item sits between a good wand and a cut-off tail without a comma, so one
            // bad entry may neither stop the load nor spoil its neighbour.
            Load(Wand + item + "3@0@");
            Assert.Equal(Wand, Bag.GetSaveString());
        }
    }

    [Fact]
    public void A_combat_sigil_keeps_its_icon_among_all_the_sigil_icons()
    {
        Load("1@5@2@15@1@1@2@165@162@0@385@2@,");

        var sigil = Bag.sigils.Single();
        // The fourth field, 15, selects the icon. The same text with 16 there is among the damaged
        // items above.
        Assert.Same(game.J.itemDB.sigilSprites[15], sigil.uiItem.icon.Sprite);
        // Repeated calls must hand back one and the same sprite object.
        Assert.Same(sigil.GetSprite(), sigil.GetSprite());
    }

    [Fact]
    public void Loading_keeps_six_spare_items_of_a_slot_and_the_sigil_of_a_fate()
    {
        const string Robe = "3@3@2@1@0@1@3@165@162@0@160@1@,";
        const string Fate = "0@5@6@3@1@1@1@0@0@0@,";

        Load(Fate + string.Concat(Enumerable.Repeat(Robe, 7)));

        // Of seven equal robes the last is dropped, while the order of the rest stays as loaded.
        // The fate's sigil takes up none of the six places.
        Assert.Equal(Fate + string.Concat(Enumerable.Repeat(Robe, 6)), Bag.GetSaveString());
        Assert.Empty(Bag.equippedGear);
    }
}
