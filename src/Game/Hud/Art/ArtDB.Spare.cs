using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art.Spare;

namespace LumarOrrivane.Hud.Art;

// Plain frame lists and presets, which nothing shows as yet.
public sealed partial class ArtDB
{
    public readonly Dictionary<ArtID, Sprite[]> simpleSpriteStacks = [];
    public readonly Dictionary<ArtID, AnimationPreset> animationPresets = [];

    /// <summary>The sprites numbered from <paramref name="start"/>, up to the first that is missing.</summary>
    public static Sprite[] UnbrokenFrames(string name, int start = 0)
    {
        var frames = new List<Sprite>();
        while (Atlas.Main.Get($"{name}_{start + frames.Count}") is { } frame)
            frames.Add(frame);
        return [.. frames];
    }

    public void LoadSimpleStacks(ArtID art, string name) => simpleSpriteStacks.Add(art, UnbrokenFrames(name));

    /// <summary>Registers the strips tagged "f", "b" and "i" as a preset, in place of any earlier one.</summary>
    public AnimationPreset LoadPreset(
        ArtID art,
        string name,
        float loopSeconds,
        float impactSeconds,
        AnimationType impactType,
        bool randomAngle,
        int startImpact
    ) =>
        animationPresets[art] = new(loopSeconds, impactSeconds, impactType, randomAngle)
        {
            looping_f = UnbrokenFrames(name + "_f"),
            looping_b = UnbrokenFrames(name + "_b"),
            impact = UnbrokenFrames(name + "_i", startImpact),
        };
}
