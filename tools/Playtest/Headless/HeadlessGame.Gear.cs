/*
 * Gives the wizard gear and sigils directly, and works the equipment screen. The game's own calls
 * go through Run, which throws on a newly logged error if FailOnError is set. HoldOn uses the
 * pointing devices instead, so its widget must be shown and uncovered.
 */
using LumarOrrivane.Build.Gear;
using LumarOrrivane.Core;
using LumarOrrivane.Engine.Input;
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.State;

namespace LumarOrrivane.Playtest.Headless;

// Handing the wizard gear and sigils.
public sealed partial class HeadlessGame
{
    /// <summary>Puts a newly generated item into the bag.</summary>
    public GearInfo GiveGear(GearSlot slot, int potential = 8, Rarity minRarity = Rarity.Common)
    {
        GearInfo gear = null!;
        Run(() =>
        {
            gear = J.dropsManager.CreateGear(potential, minRarity, slot, false, true, false);
            gear.Receive(forceAllow: false, newIndicator: true);
        });
        return gear;
    }

    public GearInfo GiveSigil(ID quest, ID reward, int rewardLevel = 1)
    {
        var (kinds, offered) = (J.modDB.modDefs, J.fatesManager.lumarSigils);
        // The quest takes its first component, while rewardLevel counts from 1: level 3 reads
        // index 2.
        offered.Add(
            new() { mods = [kinds[quest].possibleComponents[0], kinds[reward].possibleComponents[rewardLevel - 1]] }
        );
        // The sigil just added is the last one offered, hence Count - 1.
        Run(() => J.runManager.GiveLumarSigil(offered.Count - 1));
        return J.gearManager.sigils.peek;
    }

    public void OpenEquipment()
    {
        Run(J.equipUIManager.Open);
        Wait(0.3f);
    }

    public void CloseEquipment()
    {
        Run(J.equipUIManager.Close);
        Wait(0.3f);
    }

    /// <summary>Holds the left mouse button, or a finger, on a widget.</summary>
    public void HoldOn(ISceneObject widget, float seconds)
    {
        // Drops a part step, where Wait rounds.
        int steps = (int)(seconds * GameLoop.StepsPerSecond);
        if (App.IsPhone)
        {
            // TouchDown steps once itself, so the finger is down for steps + 1.
            TouchDown(PointOn(widget));
            Step(steps);
            TouchUp();
        }
        else
        {
            Hover(widget);
            Press(Devices.Mouse.Left, steps);
        }
        Step(3);
    }
}
