using LumarOrrivane.Core.Objects;

namespace LumarOrrivane.Meta.Achievements;

/// <summary>Tracks and awards achievements.</summary>
public sealed partial class AchievementManager : JCore
{
    // TODO: track achievements.
    public void RegisterAchievements() { }
}
