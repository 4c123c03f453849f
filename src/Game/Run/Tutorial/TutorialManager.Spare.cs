using LumarOrrivane.State;

namespace LumarOrrivane.Run.Tutorial;

// Nothing calls this yet: every tip is checked once a second anyway.
public sealed partial class TutorialManager
{
    /// <summary>Shows an outstanding tip now, if its condition holds.</summary>
    public void CheckTutorial(ID tip)
    {
        if (miscValues.outstandingTutorials.Contains(tip))
            CheckTutorialTrigger(tip);
    }
}
