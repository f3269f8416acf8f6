/*
 * Parses the command line, then builds the host, the app and the window in that order and runs the
 * game until the window's loop returns. A refusal goes to a window of its own, which reads the
 * language tag and host that the action has set by then.
 */
using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using Mossbell.Desktop;
using Mossbell.Game;

// Read before the next line, after which this thread too would report the invariant culture.
var culture = CultureInfo.CurrentCulture;
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var language = CommandLine.Language(DesktopHost.SystemLanguageTag);
var size = CommandLine.Size(1280, 720);
var dataFolder = new Option<string>("--data-dir") { Description = "Where the save and the log are kept.", DefaultValueFactory = _ => DesktopHost.UsualDataFolder };
var platform = CommandLine.Platform();
var seed = CommandLine.Seed();
var command = new RootCommand("Mossbell Diner") { language, size, dataFolder, platform, seed };
var languageTag = DesktopHost.SystemLanguageTag;
// Stays null until the host is built; a refusal before that is shown but not logged.
DesktopHost? started = null;
command.SetAction(options =>
{
    languageTag = options.GetRequiredValue(language);
    var device = new DeviceFacts(options.GetRequiredValue(language), options.GetValue(platform), options.GetRequiredValue(dataFolder))
    {
        Culture = culture,
        Model = RuntimeInformation.OSDescription,
    };
    // Only a missing seed is replaced by a random one; 0 is kept. Disposal runs backwards: window,
    // app, host.
    using var host = new DesktopHost(device, options.GetValue(seed) ?? Random.Shared.Next());
    started = host;
    using var app = new App(MossbellGame.Definition, host);
    ConnectDB.Verify();
    // Without --size, the window fits the screen.
    using var window = new GameWindow(options.GetResult(size) is { Implicit: false } ? options.GetValue(size) : null);
    host.Attach(window);
    window.Run(app);
});
// A player who starts the game from a file manager sees no terminal.
// The log keeps what the window said, where the data folder stands.
return CommandLine.Run(command, args, refusal => RefusalWindow.Show(refusal, languageTag, shown => started?.WriteLog(LogLevel.Error, $"The window says: {shown}")));
