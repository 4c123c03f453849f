using LumarOrrivane.Core.Objects;
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Hud.Art;

/// <summary>
/// Gathers the atlas's numbered frames into animation strips: "Wizard1_mf_0" is frame 0 of the strip tagged "mf".
/// A set holds its strips in the order of its tags.
/// </summary>
public sealed partial class ArtDB : JCore
{
    private const float DefaultFrameSeconds = 0.1f;

    public readonly Dictionary<ArtID, SpriteStack[]> spriteStacks = [];

    public override void Init()
    {
        // The flask's frames, kept under the daggers' key; nothing shows them as yet.
        LoadSimpleStacks(ArtID.Daggers, "HealthFlask");
        LoadSpells();
        LoadShots();
        LoadCharacters();
    }

    /// <summary>Registers a set of strips, unless the key already has one.</summary>
    /// <param name="frameSeconds">One for each tag, or a single one for all.</param>
    /// <param name="firstFrame">Where the later half of two or four strips starts counting.</param>
    public void LoadStacks(
        ArtID art,
        string baseString,
        string[] tags,
        float[] frameSeconds,
        int firstFrame = 0,
        string prefix = "_"
    )
    {
        if (spriteStacks.ContainsKey(art))
            return;

        var strips = new SpriteStack[tags.Length];
        for (var i = 0; i < tags.Length; i++)
        {
            var start = tags.Length is 2 or 4 && i >= tags.Length / 2 ? firstFrame : 0;
            var seconds = frameSeconds[frameSeconds.Length == 1 ? 0 : i];
            strips[i] = new SpriteStack(Frames(baseString + prefix + tags[i], start), seconds);
        }
        spriteStacks.Add(art, strips);
    }

    private void LoadStacksNoPrefix(ArtID art, string baseString, string[] tags, float[] frameSeconds) =>
        LoadStacks(art, baseString, tags, frameSeconds, prefix: "");

    /// <summary>Moving and acting, each seen from the front and from the back.</summary>
    private void LoadCharacterStacks(ArtID art, string baseString) =>
        LoadStacks(art, baseString, ["mf", "mb", "af", "ab"], [DefaultFrameSeconds]);

    /// <summary>The third strip has no art of its own: it loops two frames of the second.</summary>
    private void LoadFumingSprite()
    {
        LoadStacks(ArtID.FumingSprite, "FumingSprite", ["m", "i"], [0.155f, 0.1f]);
        var drawn = spriteStacks[ArtID.FumingSprite];
        spriteStacks[ArtID.FumingSprite] = [.. drawn, new([.. drawn[1].sprites.Skip(2).Take(2)], 0.1f)];
    }

    /// <summary>One missing number is skipped; two in a row end the strip.</summary>
    private static Sprite[] Frames(string strip, int start)
    {
        var frames = new List<Sprite>();
        for (int number = start, misses = 0; misses < 2; number++)
        {
            if (Atlas.Main.Get($"{strip}_{number}") is { } frame)
            {
                frames.Add(frame);
                misses = 0;
            }
            else
            {
                misses++;
            }
        }

        // A strip without any art is listed among the missing sprites.
        if (frames.Count == 0)
            Atlas.Main.Expect($"{strip}_{start}");
        return [.. frames];
    }
}
