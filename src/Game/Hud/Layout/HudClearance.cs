using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Engine.Ui;
using LumarOrrivane.Scenes.Holder;

namespace LumarOrrivane.Hud.Layout;

/// <summary>Moves the trinkets and the counters out of the way of open windows, which would half cover them.</summary>
public sealed class HudClearance(B b, UiGroup trinkets) : Component
{
    /// <summary>From this height on, an upright map or equipment screen leaves the trinkets clear.</summary>
    private const float RoomyHeight = 3940;

    // How many trinkets a row holds.
    private const int UprightRow = 13;
    private const int SidewaysRow = 9;

    /// <summary>Fits two rows of trinkets above a choice's title and its Reroll.</summary>
    private const float TwoRowScale = 0.66f;

    private bool countersAside;

    protected override void OnStep()
    {
        if (b.j?.hudManager?.uiWindows is not { } windows)
            return;

        bool upright = HudLayout.IsUpright;
        if (countersAside != (upright && windows.Count > 0))
            CountersLayout.ArrangeUpright(b, besideHealth: countersAside = !countersAside);

        bool covered =
            upright
            && b.upperHud.Height < RoomyHeight
            && (windows.Contains(b.j.mapManager) || windows.Contains(b.j.equipUIManager));
        (trinkets.Alpha, trinkets.BlocksPointer) = (covered ? 0 : 1, !covered);

        bool wraps = b.j.miscValues.currentTrinkets.Count > (upright ? UprightRow : SidewaysRow);
        float scale = wraps && windows.Contains(b.j.optionChoiceManager) ? TwoRowScale : 1;
        if (scale != b.traitsContainer.LocalScale.X)
            HudLayout.PlaceTrinkets(b, scale);
    }
}
