namespace LumarOrrivane.Run.Tutorial;

/// <summary>One step of the tutorial run.</summary>
public sealed class TutorialStage
{
    /// <summary>Makes what the banner says, each time that it is shown.</summary>
    public Func<string> Objective = () => "";

    /// <summary>Runs as the stage becomes current.</summary>
    public Action? Begin;

    /// <summary>Runs each frame, and advances the tutorial when the objective is met.</summary>
    public Action? CheckState;

    /// <summary>Runs each frame after the check, to lay more ground and put things on it.</summary>
    public Action? ManagePath;

    public Action? End;
}
