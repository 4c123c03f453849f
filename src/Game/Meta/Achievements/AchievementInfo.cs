using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Achievements;

/// <summary>One achievement.</summary>
public sealed class AchievementInfo : JCore
{
    // TODO: its condition and reward.
    public bool complete;
}
