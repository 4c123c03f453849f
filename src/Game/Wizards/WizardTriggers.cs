using LumarOrrivane.Core;
using LumarOrrivane.Core.Collections;
using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Wizards;

/// <summary>Fires the features that wait for a dash, a drink or a wound. Three at once are an achievement.</summary>
public static class WizardTriggers
{
    private const int ComboSize = 3;

    public static void FireInOrder(MyList<JCore> watchers, ID comboAchievement)
    {
        for (int i = 0; i < watchers.Count; i++)
            watchers[i].DirectCastTrigger();
        CheckCombo(watchers, comboAchievement);
    }

    public static void FireLastFirst(MyList<JCore> watchers, ID comboAchievement)
    {
        // A trigger may remove watchers, itself among them.
        for (int i = watchers.Count - 1; i >= 0; i = Math.Min(i, watchers.Count) - 1)
            watchers[i].DirectCastTrigger();
        CheckCombo(watchers, comboAchievement);
    }

    private static void CheckCombo(MyList<JCore> watchers, ID achievement)
    {
        if (watchers.Count >= ComboSize)
            J.staticJ.achievementManager.RaiseFlag(achievement);
    }
}
