/*
 * Drives the embark screen of a headless game to check how sigils and fates are chosen. Both tests
 * open the screen with a set of core nodes, which decides what is on offer, then press widgets
 * through Click and read the outcome from the screen's items and from miscValues.
 */
using LumarOrrivane.Engine.Scene;
using LumarOrrivane.Playtest.Headless;
using LumarOrrivane.State;

namespace LumarOrrivane.Tests.Meta;

public sealed class RunConfigurationTests
{
    // The first node offers two sigils and lets one be taken; the fourth offers one more and lets a second be taken.
    [Theory]
    [InlineData(new[] { ID.CoreLumarRunes1 }, new[] { 0, 1 }, 2, new[] { 0 }, "Select up to 1 Sigil.")]
    [InlineData(new[] { ID.CoreLumarRunes1 }, new[] { 0, 0, 1 }, 2, new[] { 1 }, "Select up to 1 Sigil.")]
    [InlineData(
        new[] { ID.CoreLumarRunes1, ID.CoreLumarRunes4 },
        new[] { 2, 0, 1 },
        3,
        new[] { 2, 0 },
        "Select up to 2 Sigils."
    )]
    public void Lumar_sigils_are_taken_up_to_the_allowance(
        ID[] nodes,
        int[] pressed,
        int offered,
        int[] taken,
        string allowance
    )
    {
        using var game = HeadlessGame.Start();
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(nodes);

        Click(game, embark.EmbarkItem(ID.ClusterRunes));
        // The indices are looked up after the press above has shown the rune options. With an
        // allowance of 1, pressing 0, 1 keeps 0 because the second is refused, while 0, 0, 1 frees
        // the place again and keeps 1.
        Click(game, [.. pressed.Select(index => embark.optionItems[index])]);

        Assert.Equal(offered, embark.optionItems.Count(item => item.Node.Active));
        Assert.Equal(taken, game.J.miscValues.selectedLumarSigils);
        Assert.Contains(allowance, embark.EmbarkItem(ID.ClusterRunes).DescText(false));
    }

    [Fact]
    public void One_fate_node_opens_the_first_three_fates_and_a_second_press_clears_the_choice()
    {
        using var game = HeadlessGame.Start();
        var embark = game.J.embarkScreenManager;
        game.OpenEmbark(ID.CoreFates1);
        var fate = embark.EmbarkItem(ID.ClusterFates);

        // Arguments are evaluated before the first press, so optionItems must already hold this
        // widget while the fate item is still unpressed.
        Click(game, fate, embark.optionItems[1]);
        Assert.Equal(embark.optionsList[1], game.J.miscValues.currentFateID.value);
        Click(game, embark.optionItems[1]);

        Assert.Equal([false, false, false, true], embark.optionItems.Take(4).Select(item => item.locked));
        Assert.Equal(ID.Blank, game.J.miscValues.currentFateID.value);
        Assert.Equal(("Fate", "Select Fate"), (fate.TitleText(), fate.DescText(false)));
    }

    /// <summary>
    /// Steps the game twice after each press, so that the screen has reacted before the next widget
    /// is pressed.
    /// </summary>
    private static void Click(HeadlessGame game, params ISceneObject[] widgets)
    {
        foreach (var widget in widgets)
        {
            game.Click(widget);
            game.Step(2);
        }
    }
}
