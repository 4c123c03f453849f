using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Achievements;

/// <summary>Tracks and awards achievements.</summary>
public sealed partial class AchievementManager : JCore
{
    // TODO: track achievements.
    public void RegisterAchievements() { }

    /// <summary>Reports a feat; the achievement is completed in the next update.</summary>
    public void RaiseFlag(ID achievement)
    {
        // TODO: set its completeFlag.
    }

    public readonly Dictionary<ID, AchievementInfo> achievements = [];
    public readonly List<AchievementInfo> outstanding = [];

    public static double damageBonus = 1;
    public bool AchieveNoFlaskRun;
    public bool AchieveNoChestRun;
    public bool AchieveNoPickupsLostRun;

    public static float soulDropBonus = 1;
    public static float goldScrapBonus = 1;

    public void SetTotalAchievementReward() { }

    public void CheckRunWinAchievements() { }

    public bool AchieveNoEnemyFallDeathRun;

    public bool AchieveNoRestEventShopRun;
}
