namespace LumarOrrivane.Meta.Achievements;

// For developers: the game never calls this.
public sealed partial class AchievementManager
{
    /// <summary>Completes every achievement, without a notification.</summary>
    public void UnlockAll()
    {
        foreach (var achievement in achievements.Values)
            achievement.complete = true;
    }
}
