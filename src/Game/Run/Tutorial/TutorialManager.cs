using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Run.Tutorial;

/// <summary>The first-run tutorial and the one-time tips.</summary>
public sealed partial class TutorialManager : JCore
{
    // TODO: the stages and tips.
    public bool tutorialComplete;
}
