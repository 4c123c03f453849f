using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Run.Tutorial;

/// <summary>The first-run tutorial and the one-time tips.</summary>
public sealed partial class TutorialManager : JCore
{
    // TODO: the stages and tips.
    public bool tutorialComplete => miscValues.completedTutorials.Contains(ID.MainTutorial);

    public void CheckAndTriggerTutorial(ID tip) { }

    public void ConfigureFirstRun() { }

    /// <summary>The tutorial has reached the step that sends the wizard on; until then the map refuses travel.</summary>
    // TODO: raise this in that step.
    public bool asksForTravel;

    /// <summary>The equipment screen stays open until a wand is worn.</summary>
    // TODO: raise this in that step.
    public bool waitingForEquip;
}
