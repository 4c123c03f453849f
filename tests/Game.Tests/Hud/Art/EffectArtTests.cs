/*
 * Checks the lengths of the spell and shot strips as the game gets them, after ArtDB has sorted
 * the baked atlas. The constructor makes that atlas the shared Atlas.Main and then calls Init,
 * which reads it, so the order matters. Dispose puts the previous atlas back for other tests.
 */
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Tests.Hud.Art;

/// <summary>Holds the baked spells and shots to the frames on which they strike.</summary>
public sealed class EffectArtTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the atlas that
    /// was in place before.
    /// </summary>
    private readonly Atlas previous = Atlas.Main;
    private readonly ArtDB art = new();

    public EffectArtTests()
    {
        Atlas.Main = Atlas.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        art.Init();
    }

    public void Dispose() => Atlas.Main = previous;

    [Fact]
    public void Every_strip_of_a_spell_or_shot_is_drawn()
    {
        // Prefixes of the keys to leave out: these belong to characters, whose frames are checked
        // by name elsewhere.
        string[] characters = ["Wizard", "Mob", "BigOrange", "YellowPoke"];

        // One empty strip is enough to report the whole set.
        var empty = art
            .spriteStacks.Where(set => !characters.Any(set.Key.ToString().StartsWith))
            .Where(set => set.Value.Any(strip => strip.sprites.Length == 0));

        // Passing on just the keys makes a failure name the art that lacks frames.
        Assert.Empty(empty.Select(set => set.Key));
    }

    /// <summary>
    /// The numbers after the frame count are strip indexes: FrozenMace must have 6 frames in strip
    /// 0 and 6 in strip 1.
    /// </summary>
    [Theory]
    [InlineData(ArtID.FrozenMace, 6, 0, 1)]
    [InlineData(ArtID.WintersCoil, 7, 0)]
    [InlineData(ArtID.JesterFall, 7, 1)]
    [InlineData(ArtID.OrbitingDisc, 4, 1)]
    public void A_strip_that_the_rules_count_through_has_exactly_its_frames(
        ArtID id,
        int frames,
        params int[] strips
    ) => Assert.All(strips, strip => Assert.Equal(frames, Frames(id, strip)));

    /// <summary>
    /// The first number is the fewest frames allowed, so a least of 8 makes sure that frames 0 to 7
    /// exist. More frames are fine here.
    /// </summary>
    [Theory]
    [InlineData(ArtID.VolcanicSigil, 8, 1)]
    [InlineData(ArtID.VoidTrap, 6, 1)]
    [InlineData(ArtID.FumingSprite, 5, 1)]
    [InlineData(ArtID.Torch, 4, 0)]
    [InlineData(ArtID.VenomBomb, 4, 2, 3)]
    [InlineData(ArtID.FireSentinel, 4, 2, 3)]
    [InlineData(ArtID.LightningSentinel, 4, 2, 3)]
    [InlineData(ArtID.LightningSentinel, 2, 4)]
    [InlineData(ArtID.IceSentinel, 3, 2, 3)]
    [InlineData(ArtID.PoisonSentinel, 2, 2, 3)]
    [InlineData(ArtID.ReignOfLightning, 3, 2)]
    [InlineData(ArtID.WintersOrb, 3, 3)]
    [InlineData(ArtID.FlamingSprite, 3, 2, 3)]
    [InlineData(ArtID.JoltingSprite, 2, 2, 3)]
    [InlineData(ArtID.IceShard1, 2, 2, 3)]
    [InlineData(ArtID.IceShard2, 2, 2, 3)]
    [InlineData(ArtID.GrenadeShot, 3, 1)]
    [InlineData(ArtID.GroundPetal, 2, 0, 1)]
    public void A_strip_reaches_the_frame_that_strikes(ArtID id, int least, params int[] strips) =>
        Assert.All(strips, strip => Assert.InRange(Frames(id, strip), least, int.MaxValue));

    /// <summary>
    /// Each number is the first strip of a pair: 0 compares strips 0 and 1, and 2 compares strips 2
    /// and 3. With equal lengths, a frame number that is valid in one facing is valid in the other.
    /// </summary>
    [Theory]
    [InlineData(ArtID.Daggers, 0)]
    [InlineData(ArtID.ShockWave, 0)]
    [InlineData(ArtID.Firebombs, 0)]
    [InlineData(ArtID.TriBallShot, 0)]
    [InlineData(ArtID.ElectroShot, 0)]
    [InlineData(ArtID.CubeShot, 0)]
    [InlineData(ArtID.ToxicCloud, 0)]
    [InlineData(ArtID.TriangleShot, 0)]
    [InlineData(ArtID.GroundPetal, 0)]
    [InlineData(ArtID.FlameLance, 0, 2)]
    [InlineData(ArtID.VoltaicSword, 0, 2)]
    [InlineData(ArtID.VenomBomb, 0, 2)]
    [InlineData(ArtID.IceShard1, 0, 2)]
    [InlineData(ArtID.IceShard2, 0, 2)]
    [InlineData(ArtID.FireArrow, 0, 2)]
    [InlineData(ArtID.FireSentinel, 0, 2)]
    [InlineData(ArtID.IceSentinel, 0, 2)]
    [InlineData(ArtID.LightningSentinel, 0, 2)]
    [InlineData(ArtID.PoisonSentinel, 0, 2)]
    [InlineData(ArtID.FlamingSprite, 0, 2)]
    [InlineData(ArtID.JoltingSprite, 0, 2)]
    public void The_two_facings_of_a_strip_are_equally_long(ArtID id, params int[] firstOfPairs) =>
        Assert.All(firstOfPairs, strip => Assert.Equal(Frames(id, strip), Frames(id, strip + 1)));

    /// <summary>
    /// This is the length after loading, which can differ from the number of frames drawn, because
    /// ArtDB skips single gaps and takes just a part of some strips.
    /// </summary>
    private int Frames(ArtID id, int strip) => art.spriteStacks[id][strip].sprites.Length;
}
