/*
 * Parses the command line and runs one of two commands, bake or sheet. Both get their content from
 * Bake, which reads the folder named by the recursive --content option, so that option may also
 * follow the command's name. The bake command copies the result to --out, while sheet hands it to
 * ContactSheet and saves a picture. Each action runs inside Report, whose return value becomes the
 * exit code.
 */
using System.CommandLine;
using LumarOrrivane.Baker.Pipeline;
using LumarOrrivane.Baker.Sheets;

var content = new Option<string>("--content")
{
    Description = "The folder of sources.",
    DefaultValueFactory = _ => "content",
    Recursive = true,
};

return new RootCommand("Turns content/ into what the game loads.") { content, BakeCommand(), SheetCommand() }
    .Parse(args)
    .Invoke();

Command BakeCommand()
{
    var output = new Option<string>("--out") { Description = "The folder to bring up to date.", Required = true };
    var command = new Command("bake", "Bakes whatever has changed.") { output };
    command.SetAction(line => Report(() => Bake(line).CopyTo(line.GetRequiredValue(output))));
    return command;
}

Command SheetCommand()
{
    var patterns = new Argument<string[]>("patterns") { Description = "Sprite names; * and ? are wildcards." };
    var output = new Option<string>("--out") { DefaultValueFactory = _ => "artifacts/sheet.png" };
    var background = new Option<string>("--background") { DefaultValueFactory = _ => "#454f9c" };
    var scale = new Option<float>("--scale")
    {
        Description = "Picture pixels to the logical pixel.",
        DefaultValueFactory = _ => 1.5f,
    };
    // Null when left out, and then --scale counts. When given, it overrides --scale.
    var fit = new Option<int?>("--size") { Description = "Fit each sprite to a square of this many pixels instead." };
    var width = new Option<int>("--width") { DefaultValueFactory = _ => 1600 };
    var strips = new Option<bool>("--strips") { Description = "Keep the frames of a strip together, under one label." };
    var bare = new Option<bool>("--no-labels");
    var command = new Command("sheet", "Draws a contact sheet.")
    {
        patterns,
        output,
        background,
        scale,
        fit,
        width,
        strips,
        bare,
    };
    // Without patterns the sheet falls back to "*", which matches every name, because ContactSheet
    // needs at least one pattern.
    command.SetAction(line =>
        Report(() =>
            new ContactSheet(Bake(line))
            {
                Background = line.GetRequiredValue(background),
                Scale = line.GetValue(scale),
                Fit = line.GetValue(fit),
                Width = line.GetValue(width),
                Strips = line.GetValue(strips),
                Labels = !line.GetValue(bare),
            }.Save(line.GetValue(patterns) is { Length: > 0 } given ? given : ["*"], line.GetRequiredValue(output))
        )
    );
    return command;
}

BakedContent Bake(ParseResult line) => BakedContent.From(new ContentFolder(line.GetRequiredValue(content)));

// Errors take the form that build tools and editors recognise.
static int Report(Action work)
{
    // The filter catches only a failure in which BakeException.Within finds a BakeException; any
    // other exception passes through Report.
    try
    {
        work();
        return 0;
    }
    catch (Exception e) when (BakeException.Within(e) is { } broken)
    {
        // The origin leads the line, so a fault in a text file reads like "ko.po(12) : error BAKE:
        // ..." and points to its line.
        Console.Error.WriteLine($"{broken.Origin} : error BAKE: {broken.Message}");
        return 1;
    }
}
