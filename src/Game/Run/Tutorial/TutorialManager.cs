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
}
