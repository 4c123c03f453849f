/*
 * Checks the baked atlas for the frames of wizards, mobs and bosses by looking sprites up under
 * their names. The atlas is loaded once for the class, and Frames measures a strip by counting up
 * from frame 0 to the first that is missing.
 */
using LumarOrrivane.Engine.Graphics;

namespace LumarOrrivane.Tests.Hud.Art;

/// <summary>Holds the baked wizards, mobs and bosses to the frames that their attacks count on.</summary>
public sealed class CharacterArtTests
{
    private static readonly Atlas Baked = Atlas.Load(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>
    /// The names are those of the sprites in the atlas, not of the ID values, so a spelling such as
    /// FlowerMoster has to stay as it is.
    /// </summary>
    [Theory]
    [InlineData(4, "Wizard1", "Wizard2", "Wizard3", "Wizard4", "Wizard5", "Wizard6")]
    [InlineData(4, "LostViking", "BlueSwirl", "GreenSweeper", "Exploder", "EmberKnight", "Glitch", "FlowerMoster")]
    [InlineData(
        4,
        "TriBall",
        "CubeSoldier",
        "ElectroMage",
        "BlueWitch",
        "VoidTrapper",
        "CrystalEye",
        "EmberMage",
        "FlameLobber"
    )]
    [InlineData(5, "YellowPoker", "FireFatso")]
    [InlineData(7, "BigOrange", "ButterflySwordgirl")]
    [InlineData(8, "DemonBoxer")]
    public void A_character_has_four_strips_as_long_as_its_attack_and_its_stills(int frames, params string[] names)
    {
        string[] tags = ["mf", "mb", "af", "ab"];
        foreach (string name in names)
        {
            // The count is exact: DemonBoxer_af needs frames 0 to 7, and a ninth would fail as
            // well.
            Assert.All(tags, tag => Assert.Equal(frames, Frames($"{name}_{tag}")));
            string[] stills = name.StartsWith("Wizard") ? ["_icon"] : ["_ef", "_eb"];
            Assert.All(stills, still => Assert.NotNull(Baked.Get(name + still)));
        }
    }

    /// <summary>
    /// The first name leads and the others follow. A name that ends in an underscore is meant so:
    /// Jester_Body_ is looked up as Jester_Body__0 and onwards.
    /// </summary>
    [Theory]
    [InlineData("BigOrange_mf", "BigOrange_mf_hands", "BigOrange_af_hands")]
    [InlineData("YellowPoker_af", "PokeEffect")]
    [InlineData("EyeBoss_blue", "EyeBoss_redAttack")]
    [InlineData("EyeBoss_redAttack", "EyeLaunch", "EyeLaunch2")]
    [InlineData("Jester_Body_Idle", "Jester_Body_", "JesterHands_IL", "JesterHands_IR")]
    [InlineData("Jester_Body_", "JesterHands_AL", "JesterHands_AR")]
    public void A_strip_that_shares_a_frame_number_is_long_enough(string leader, params string[] followers)
    {
        // A missing strip counts as 0 frames, and followers of any length would then pass. A
        // follower may be longer than its leader, but a shorter one would have no frame for the
        // leader's last numbers.
        Assert.True(Frames(leader) >= 2);
        Assert.All(followers, follower => Assert.True(Frames(follower) >= Frames(leader)));
    }

    [Theory]
    [InlineData(3, "EmberKnight_focus", "EmberMage_focus")]
    [InlineData(4, "Hands")]
    [InlineData(6, "Crown", "EyeLaunch", "EyeLaunch2")]
    public void A_strip_that_the_rules_count_through_has_exactly_its_frames(int frames, params string[] strips) =>
        Assert.All(strips, strip => Assert.Equal(frames, Frames(strip)));

    /// <summary>
    /// The upper end of 6 is the exact length demanded of EyeLaunch and EyeLaunch2 above, which are
    /// shown by the attack's frame number.
    /// </summary>
    [Fact]
    public void The_eye_s_attack_outlasts_its_idle_within_its_six_launch_frames() =>
        Assert.InRange(Frames("EyeBoss_redAttack"), Frames("EyeBoss_blue"), 6);

    [Fact]
    public void The_bosses_have_their_loose_pieces()
    {
        string[] pieces = ["Eye1", "Eye2", "Eye1Chunk", "Eye2Chunk", "Jester_Chunk", "CrystalBoss_ef", "JesterBoss_ef"];

        Assert.All(pieces, piece => Assert.NotNull(Baked.Get(piece)));
    }

    /// <summary>
    /// Frames 0, 1 and 3 give 2, since a gap ends the count.
    /// </summary>
    private static int Frames(string strip) =>
        Enumerable.Range(0, int.MaxValue).First(frame => Baked.Get($"{strip}_{frame}") is null);
}
