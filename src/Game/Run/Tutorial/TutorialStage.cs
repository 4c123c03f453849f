namespace LumarOrrivane.Run.Tutorial;

/// <summary>One step of the tutorial run.</summary>
public sealed class TutorialStage
{
    /// <summary>What the banner says. <see cref="Begin"/> replaces it.</summary>
    public string objectiveText = "";

    /// <summary>Runs as the stage becomes current, and returns the objective.</summary>
    public Func<string>? Begin;

    /// <summary>Runs each frame, and advances the tutorial when the objective is met.</summary>
    public Action? CheckState;

    /// <summary>Runs each frame after the check, to lay more ground and put things on it.</summary>
    public Action? ManagePath;

    public Action? End;
}
