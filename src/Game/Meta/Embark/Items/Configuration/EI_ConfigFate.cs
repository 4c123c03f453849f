/*
 * Presents the run's fate and records it: Setup copies the item's id into currentFateID, which the
 * fate options compare themselves with. Icon and texts look the fate up through FateOf, which
 * gives null for the blank id, so they fall back to a blank picture and a generic title.
 */
using LumarOrrivane.Build.Fates;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.State;
using LumarOrrivane.Text;

namespace LumarOrrivane.Meta.Embark.Items.Configuration;

/// <summary>Shows the fate that the run is played under, if any.</summary>
public sealed class EI_ConfigFate : EmbarkConfigDef
{
    public override void Setup(EmbarkScreenItem item)
    {
        // Once the premade fates are completed only generated ones remain, and those need a node
        // of their own.
        bool noneLeft = fatesManager.premadeFatesCompleted && !ID.CoreFatesRandom.CorePurchased();
        item.locked = EmbarkUnlocks.Fates == 0 || noneLeft;
        miscValues.currentFateID.value = item.id;
    }

    public override Sprite? Icon(EmbarkScreenItem item) => FateOf(item)?.sprite ?? ID.Blank.Sprite();

    public override string TitleText(EmbarkScreenItem item) =>
        item.locked ? S.s("Fates") : FateOf(item)?.Name ?? S.s("Fate");

    public override string DescText(EmbarkScreenItem item)
    {
        // The lock is checked first because a locked item can still hold a fate's id.
        if (item.locked)
            return Aside("Unlock Fates in the Lumar Core");
        if (FateOf(item) is { } fate)
            return fate.Desc;
        return fatesManager.premadeFatesCompleted
            ? S.s("Emergent Fates will randomize after a Victorious Run. Rewards scale with Storm Level.")
            : S.s("Select Fate");
    }

    private Fate? FateOf(EmbarkScreenItem item) => item.id == ID.Blank ? null : fatesManager.GetFate(item.id);
}
