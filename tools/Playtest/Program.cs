using System.CommandLine;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Shots;

var check = new Command("check", "List every sprite, clip and text that the game asks for and the content lacks.");
check.SetAction(_ => ContentCheck.Run());

return CommandLine.Run(
    new RootCommand("Drives Lumar Orrivane without a player.") { ShotsCommand.Create(), check },
    args
);
