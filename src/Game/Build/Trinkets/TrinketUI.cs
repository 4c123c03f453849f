using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Build.Trinkets;

/// <summary>The HUD icon of an owned trinket. It keeps the run's two lists of trinkets in step with the icons.</summary>
public sealed class TrinketUI : JCoreMB
{
    public Trinket trinket = null!;

    // TODO: the icon, its counter label, glow, tooltip and inputs.

    public static TrinketUI Spawn(Trinket t)
    {
        // TODO: spawn it from the icon template, into the trinket row.
        return new TrinketUI().Setup(t);
    }

    public TrinketUI Setup(Trinket t)
    {
        j = t.j;
        trinket = t;
        miscValues.currentTrinkets.Add(t);
        miscValues.trinketsSave.Add(t.def.id);
        return this;
    }

    public void Tint(Color color)
    {
        // TODO: colour the icon.
    }

    public override void FreeMemory()
    {
        var index = miscValues.currentTrinkets.IndexOf(trinket);
        miscValues.currentTrinkets.RemoveAt(index);
        miscValues.trinketsSave.RemoveAt(index);
        // TODO: deselect the icon, and despawn it with its label.
    }

    public void Trigger() { }
}
