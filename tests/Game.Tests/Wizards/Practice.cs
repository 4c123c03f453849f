using LumarOrrivane.Casting;
using LumarOrrivane.Core;
using LumarOrrivane.Core.Time;
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Run.Map;
using LumarOrrivane.State;
using LumarOrrivane.State.Settings;
using LumarOrrivane.Tests.World;
using LumarOrrivane.Wizards;
using LumarOrrivane.Wizards.Hotbar;

namespace LumarOrrivane.Tests.Wizards;

/// <summary>A wizard with a dash and a flask, alone on a strip whose world runs only when a test says so.</summary>
internal sealed class Practice : IDisposable
{
    public const float StartX = 1.53f;

    private readonly TestStrip strip;

    /// <param name="columns">The ground, as <see cref="TestStrip"/> reads it; open by default.</param>
    public Practice(ID dash = ID.DoubleDash, ID flask = ID.FlaskBasic, string[]? columns = null)
    {
        strip = columns is null ? TestStrip.OpenGround(14) : new TestStrip(columns);
        Values.currentWizard = J.wizardDB.wizards[ID.Wizard4];
        J.wizardVisualsManager.SetSkin(Values.currentWizard);
        Values.flaskHotbar = new HotbarFlask();
        Values.dashHotbar = new HotbarDash();
        J.flaskDB.Equip(flask);
        J.flaskDB.RefillFlaskFully();
        J.dashDB.dashes[dash].Equip();
        for (int slot = 0; slot < Values.equippedSpells.Count; slot++)
            Values.equippedSpells[slot] = J.itemDB.spellDefs[Values.currentWizard.spells[slot]];

        J.mapManager.currentNode = new MapNode { type = ID.MapRest };
        (Body.x, Body.y) = (StartX, 5.61f);
        OptionsManager.flaskThreshold = 0;
        Frame();
    }

    public J J => strip.J;
    public MiscValues Values => J.miscValues;
    public WizardManager Wizard => J.wizardManager;
    public WizardStatusManager Status => J.wizardStatusManager;
    public SpellUser Body => Wizard.entity;

    /// <summary>The input flags that stay raised from frame to frame.</summary>
    public bool DashHeld { get; set; }

    public void Dash()
    {
        DashHeld = true;
        Frame();
        DashHeld = false;
    }

    public void Drink()
    {
        J.inputController.flask = true;
        Frame();
        J.inputController.flask = false;
    }

    public void Wait(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * GameLoop.StepsPerSecond); frame++)
            Frame();
    }

    /// <param name="worldRuns">False for a frame under a window that stops the world.</param>
    public void Frame(bool worldRuns = true)
    {
        MyTime.trueDeltaTime = GameLoop.StepSeconds;
        MyTime.worldMultiplier = worldRuns ? 1 : 0;
        MyTime.UpdateWorldTime();
        J.inputController.dash = DashHeld;
        Wizard.CheckInputs();
        Wizard.Update();
        J.spellManager.Update();
    }

    public void Dispose() => strip.Dispose();
}
