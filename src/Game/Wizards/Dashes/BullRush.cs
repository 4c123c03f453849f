/*
 * Stuns mobs within reach of the wizard on each update while bonusActive holds, then hands over to
 * the base dash.
 */
using LumarOrrivane.Core.Time;

namespace LumarOrrivane.Wizards.Dashes;

/// <summary>A dash that stuns the mobs it passes.</summary>
public sealed class BullRush : Dash
{
    private const float Reach = 1;
    private const long StunMilliseconds = 500;

    public override void Update()
    {
        if (bonusActive)
        {
            // The release time is set, not added to: a mob in reach at 1000 and again at 1016 is
            // released at 1516.
            foreach (var mob in targeter.AllInRange(wizardStatusManager.x, wizardStatusManager.y, Reach))
                mob.stunRelease = MyTime.currentTimeWorld + StunMilliseconds;
        }

        // Runs last, so the check above sees bonusActive as it stood before the base update.
        base.Update();
    }
}
