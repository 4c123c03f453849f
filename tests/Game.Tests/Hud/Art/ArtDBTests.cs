/*
 * Checks which frames ArtDB picks out of an atlas. LoadedWith puts an atlas of empty, named
 * sprites in place of the shared Atlas.Main and loads a new ArtDB from it, and Dispose puts the
 * earlier atlas back for other tests.
 */
using System.Numerics;
using LumarOrrivane.Engine.Graphics;
using LumarOrrivane.Hud.Art;

namespace LumarOrrivane.Tests.Hud.Art;

public sealed class ArtDBTests : IDisposable
{
    private readonly Atlas baked = Atlas.Main;

    public void Dispose() => Atlas.Main = baked;

    /// <summary>
    /// A single missing number is skipped, as in 0 1 3 5, but two in a row end the strip: in 0 1 4
    /// the frame 4 is lost. Some strips take just a part of what is drawn.
    /// </summary>
    [Theory]
    [InlineData(ArtID.Torch, 0, "Torch", "0 1 3 5", "0 1 3 5")]
    [InlineData(ArtID.Torch, 0, "Torch", "0 1 4", "0 1")]
    [InlineData(ArtID.Torch, 0, "Torch", "1 2", "1 2")]
    [InlineData(ArtID.FireArrow, 1, "FireArrow_b", "0 1", "0 1")]
    [InlineData(ArtID.FireArrow, 2, "FireArrow_hf", "0 1 2", "1 2")]
    [InlineData(ArtID.FumingSprite, 2, "FumingSprite_i", "0 1 2 3 4", "2 3")]
    public void A_strip_is_made_of_the_right_frames(ArtID art, int strip, string name, string drawn, string loaded)
    {
        var artDB = LoadedWith(name, drawn);

        var frames = artDB.spriteStacks[art][strip].sprites;
        Assert.Equal(loaded, Numbers(frames));
        Assert.Equal(73, artDB.spriteStacks.Count);
    }

    [Fact]
    public void The_flask_s_plain_list_ends_at_its_first_gap()
    {
        // Unlike a strip, this list stops at the first missing number, so frame 3 is dropped.
        var artDB = LoadedWith("HealthFlask", "0 1 3");

        var (key, frames) = Assert.Single(artDB.simpleSpriteStacks);
        Assert.Equal((ArtID.Daggers, "0 1"), (key, Numbers(frames)));
    }

    private static ArtDB LoadedWith(string name, string drawn)
    {
        Atlas.Main = new Atlas();
        foreach (var number in drawn.Split(' '))
            Atlas.Main.Add(new Sprite($"{name}_{number}", 0, default, Vector2.One, Vector2.Zero));

        // Init reads Atlas.Main, so the atlas must be filled first.
        var artDB = new ArtDB();
        artDB.Init();
        return artDB;
    }

    private static string Numbers(Sprite[] frames) =>
        string.Join(' ', frames.Select(frame => frame.Name.Split('_')[^1]));
}
