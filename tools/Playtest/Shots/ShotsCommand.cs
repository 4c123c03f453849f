/*
 * Builds the shots command and turns its parsed line into one call to Photographer.Shoot. The
 * action set in Create reads the values back into HeadlessOptions and picks scenes by name.
 * ParseSize runs during parsing, so a bad size becomes a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LumarOrrivane.Playtest.Headless;

namespace LumarOrrivane.Playtest.Shots;

/// <summary>The command line of <c>playtest shots</c>.</summary>
public static class ShotsCommand
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var phone = new Option<bool>("--phone") { Description = "The phone edition." };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The screen in pixels (1280x720; on the phone 720x1280).",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var language = LanguageOption.Create();
        var only = new Option<string[]>("--only") { Description = "Just this scene; may be repeated." };
        // The names come from the scenes found by reflection, so a new scene is accepted without a
        // change here, and a misspelt one is rejected instead of matching nothing.
        only.AcceptOnlyFromAmong([.. ShotScene.All.Select(scene => scene.Name)]);

        var command = new Command("shots", "Walk the game to each screen and save a picture of it.")
        {
            folder,
            size,
            phone,
            language,
            only,
        };
        // Without --only, names is null or empty and every scene passes the filter.
        command.SetAction(line =>
            Photographer.Shoot(
                line.GetRequiredValue(folder),
                new HeadlessOptions
                {
                    Size = line.GetValue(size),
                    Phone = line.GetValue(phone),
                    Language = line.GetValue(language),
                },
                ShotScene.All.Where(scene =>
                    line.GetValue(only) is not { Length: > 0 } names || names.Contains(scene.Name)
                )
            )
        );
        return command;
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // Text that is not a number becomes 0, below SmallestSide, so 1920xabc fails the range
        // test; 1920 and 800x600x2 fail because the pattern needs exactly two sides.
        int[] sides = Array.ConvertAll(
            result.Tokens[0].Value.Split('x'),
            side => int.TryParse(side, out int pixels) ? pixels : 0
        );
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
            return (sides[0], sides[1]);

        result.AddError($"--size needs two sides from {SmallestSide} to {LargestSide}, such as 1920x1080.");
        return null;
    }
}
