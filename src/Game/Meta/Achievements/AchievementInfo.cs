using LumarOrrivane.Core.Objects;
using LumarOrrivane.State;

namespace LumarOrrivane.Meta.Achievements;

/// <summary>One achievement. Its name, description and icon are in the item catalogue.</summary>
public sealed class AchievementInfo : JCore
{
    public bool complete;

    /// <summary>The feat was seen, and the manager has yet to award it. Not saved.</summary>
    public bool completeFlag;

    /// <summary>The storm level that the tome names as required.</summary>
    public int minStorm;

    public ID rewardType;

    /// <summary>What a platform's achievement service would know it by.</summary>
    public string aName = "";

    public override bool Unlocked() => complete;
}
