/*
 * Gathers the strips of the effect painters into one family and unfolds each strip into one recipe
 * per frame.
 */
using LumarOrrivane.Baker.Atlas;
using LumarOrrivane.Baker.Pipeline;

namespace LumarOrrivane.Baker.Art.Effects;

/// <summary>Every spell, enemy shot and particle.</summary>
public sealed class EffectSprites : SpriteFamily
{
    public override string Name => "effects";

    private static IEnumerable<EffectStrip> Strips =>
        [
            .. FireEffects.Strips,
            .. IceEffects.Strips,
            .. LightningEffects.Strips,
            .. PoisonEffects.Strips,
            .. SentinelSprites.Strips,
            .. FairySprites.Strips,
            .. EnemyShotSprites.Strips,
            .. ParticleSprites.Strips,
        ];

    /// <summary>
    /// A strip without fixed bounds is painted once just to measure it, hence the parallel work;
    /// AsOrdered keeps the sprites in the order of Strips.
    /// </summary>
    public override IEnumerable<SpriteRecipe> Sprites(ContentFolder content) =>
        Strips.AsParallel().AsOrdered().SelectMany(strip => Enumerable.Range(0, strip.Frames).Select(strip.Sprite));
}
