/*
 * Builds a root command with four subcommands and returns the result of running it on args as the
 * exit code. Only check is put together here; the others come from their own factories.
 */
using System.CommandLine;
using LumarOrrivane.Desktop.Hosting;
using LumarOrrivane.Playtest.Bench;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Playtest.Scripted;
using LumarOrrivane.Playtest.Shots;

var check = new Command("check", "List the sprites, clips and texts that the content lacks, and faulty translations.");
check.SetAction(_ => ContentCheck.Run());

return CommandLine.Run(
    new RootCommand("Drives Lumar Orrivane without a player.")
    {
        RunCommand.Create(),
        ShotsCommand.Create(),
        BenchCommand.Create(),
        check,
    },
    args
);
