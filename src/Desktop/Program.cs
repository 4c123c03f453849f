/*
 * Turns the command line into LaunchOptions and hands them to Launcher.Run, whose result goes back
 * through the command as the exit code.
 */
using System.CommandLine;
using LumarOrrivane.Desktop.Hosting;

var phone = new Option<bool>("--phone") { Description = "Play the phone edition; the mouse stands in for a finger." };
Option<string> dataFolder = FolderOption("--data-dir", "Where saves, settings and the log are kept.");
Option<string> cloudFolder = FolderOption("--cloud-dir", "Where the cloud copy is kept, such as a synced folder.");

var command = new RootCommand("Lumar Orrivane, an action roguelite.") { phone, dataFolder, cloudFolder };
// The data folder is made absolute against the current directory; the cloud folder passes as
// typed, or null when it is left out.
command.SetAction(line =>
    Launcher.Run(
        new LaunchOptions(
            Path.GetFullPath(line.GetValue(dataFolder) ?? LaunchOptions.DefaultDataFolder),
            line.GetValue(cloudFolder),
            line.GetValue(phone)
        )
    )
);
return CommandLine.Run(command, args);

static Option<string> FolderOption(string name, string description)
{
    var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
    option.Validators.Add(result =>
    {
        // Refusing a leading dash keeps a mistyped option, as in "--data-dir --fone", from
        // becoming a folder name.
        if (result.Tokens is [{ Value: var folder }] && (string.IsNullOrWhiteSpace(folder) || folder.StartsWith('-')))
            result.AddError($"{name} needs a folder.");
    });
    return option;
}
