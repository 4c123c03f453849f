using LumarOrrivane.Build.Bonuses;
using LumarOrrivane.Build.Trinkets;
using LumarOrrivane.Casting;
using LumarOrrivane.Casting.Casts;
using LumarOrrivane.Casting.Triggers;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Diagnostics;
using LumarOrrivane.State;
using LumarOrrivane.Tests.Enemies;
using LumarOrrivane.Wizards.Hotbar;
using LumarOrrivane.World.Cells;

namespace LumarOrrivane.Tests.Build.Trinkets;

/// <summary>A sparring ground on which the wizard is handed trinkets, and casts only when told to.</summary>
public abstract class TrinketFixture : SparringFixture
{
    protected TrinketFixture() => DebugManager.AutomatedTesting = true;

    protected TrinketDB Kinds => J.trinketDB;

    protected BonusManager Stats => J.bonusManager;

    /// <summary>Returns the last copy.</summary>
    protected Trinket Give(TrinketDef kind, int copies = 1)
    {
        for (int i = 0; i < copies; i++)
            game.Run(() => kind.FirstGain());
        return kind.traits.peek;
    }

    protected Trinket Give(ID kind, int copies = 1) => Give(Kinds.trinketDefs[kind], copies);

    protected HotbarSpellCaster Slot(int index) => J.miscValues.equippedSpells[index].spellCaster!;

    /// <summary>Returns the bonuses that the cast had.</summary>
    protected SpellTagsNew Cast(int slot = 0)
    {
        game.Run(Slot(slot).InstantCast);
        return Slot(slot).castProperties.dynamicTags;
    }

    /// <summary>Chains the second spell from the first one's latest cast, and returns the Chain Cast.</summary>
    protected CastProperties Chain(TriggerType trigger = TriggerType.OnSpellExpire)
    {
        var link = new CastProperties(J)
        {
            spell = Slot(1).spell,
            tags = { level = 1 },
            castLocation = CastLocation.spellOriginNearby,
        };
        game.Run(() => link.ChainCast(new TriggeredFeature(J) { triggerType = trigger }, Slot(0).castProperties));
        return link;
    }

    /// <summary>Puts a prop beside the wizard, ahead of him unless he stands at the strip's end, and breaks it.</summary>
    protected Cell BreakTerrain()
    {
        var wizard = J.wizardManager.entity;
        int ahead = J.pathManager.CellSafe(wizard.m + 2, wizard.n) is null ? -2 : 2;
        var cell = game.PutTile(J.runManager.currentBiomeInfo.aboveGroundRandom.get, ahead, 0).cell;
        game.Run(() => cell.TakeDamage(1e9));
        return cell;
    }

    protected void Drink() => game.Run(J.miscValues.flaskHotbar.OnKey);
}
