using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Hud.Art;

// No preset is cached as yet.
public static partial class SpriteCache
{
    /// <summary>Fills an empty field with a preset: the untagged strip loops, and the one tagged "P" is the impact.</summary>
    public static AnimationPreset LoadPreset(
        ref AnimationPreset? preset,
        string name,
        float loopSeconds,
        float impactSeconds,
        AnimationType impactType,
        bool randomAngle,
        int startImpact
    ) =>
        preset ??= new(loopSeconds, impactSeconds, impactType, randomAngle)
        {
            looping_f = ArtDB.UnbrokenFrames(name),
            impact = ArtDB.UnbrokenFrames(name + "_P", startImpact),
        };
}
