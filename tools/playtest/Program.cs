/*
 * Gathers the playtest subcommands under one root command and runs the one that the arguments
 * name. A PlaytestException becomes a printed message and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Mossbell.Desktop;
using Mossbell.Playtest;

// Numbers then print the same way whatever the machine's locale.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var commands = new RootCommand("Plays Mossbell Diner without a person.")
{
    LevelCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    ArtCommand.Create(),
    SoundsCommand.Create(),
    ListenCommand.Create(),
    BenchCommand.Create(),
    BareLoop.Create(),
    KillsCommand.Create(),
    ClockCommand.Create(),
    KillsCommand.CreateVictim(),
};
try
{
    return CommandLine.Run(commands, args);
}
catch (PlaytestException error)
{
    Console.WriteLine(error.Message);
    Console.WriteLine("Failed.");
    return 1;
}
