/*
 * Builds the program's options and runs the parsed command, so that an expected failure ends as
 * one line on standard error and an exit code. Each option carries its own check, which reports a
 * bad value to the parser instead of throwing. Run reads those errors before it invokes anything:
 * it returns 2 for bad arguments, 1 for a StartupException, and otherwise the command's own
 * result.
 */
using System.CommandLine;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mossbell.Desktop;

/// <summary>The options that the game and the playtests share, and their way of failing: one line and a non-zero exit.</summary>
public static partial class CommandLine
{
    public static Option<string> Language(string fallback)
    {
        var option = new Option<string>("--lang") { Description = "The system language, as in en, zh-CN or ja.", DefaultValueFactory = _ => fallback };
        // Without a typed value there is no token to match, so the fallback goes unchecked.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var tag] && !LanguageTag().IsMatch(tag.Value))
            {
                result.AddError($"--lang takes a language tag such as en or zh-CN, not '{Shown(tag.Value)}'.");
            }
        });
        return option;
    }

    public static Option<(int Width, int Height)> Size(int width, int height) => new("--size")
    {
        Description = "The window's size, as in 1280x720.",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (width, height),
        CustomParser = result =>
        {
            // A side that isn't a number counts as 0, which is under either minimum: 1280xabc
            // gives [1280, 0] and fails, while 1280 alone fails by its count of sides.
            var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList();
            if (sides is [>= GameWindow.MinWidth and <= 8192, >= GameWindow.MinHeight and <= 8192])
            {
                return (sides[0], sides[1]);
            }

            result.AddError($"--size takes WIDTHxHEIGHT, from {GameWindow.MinWidth}x{GameWindow.MinHeight} to 8192x8192, not '{Shown(result.Tokens[0].Value)}'.");
            return default;
        },
    };

    public static Option<Platform> Platform() => new("--platform")
    {
        Description = "The device that the game believes it runs on.",
        CustomParser = result =>
        {
            var name = result.Tokens[0].Value;
            // Enum.TryParse also takes numbers and comma lists, so the test for letters turns away
            // 1 or android,ios.
            if (!name.All(char.IsLetter) || !Enum.TryParse<Platform>(name, ignoreCase: true, out var platform))
            {
                result.AddError($"--platform takes desktop, android or ios, not '{Shown(name)}'.");
                return default;
            }

            return platform;
        },
    };

    public static Option<int?> Seed() => new("--seed")
    {
        Description = "Fixes the random numbers.",
        CustomParser = result =>
        {
            // Spaces and thousands separators are refused, -5 is taken, and a number too large for
            // an int ends in the error below.
            if (int.TryParse(result.Tokens[0].Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
            {
                return seed;
            }

            result.AddError($"--seed takes a whole number from {int.MinValue} to {int.MaxValue}, not '{Shown(result.Tokens[0].Value)}'.");
            return null;
        },
    };

    /// <param name="command">The program.</param>
    /// <param name="args">Its arguments.</param>
    /// <param name="tellPlayer">Also shows the reason why the program can't start, beside the line on the terminal.</param>
    public static int Run(RootCommand command, string[] args, Action<StartupException>? tellPlayer = null)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Try --help.");
            return 2;
        }

        try
        {
            // With the default handler off, a StartupException reaches the catch below, and other
            // exceptions leave Run. The null timeout keeps the library from handling SIGINT and
            // SIGTERM, which GameWindow.Run takes itself.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            tellPlayer?.Invoke(error);
            return 1;
        }
    }

    /// <summary>What the player gave, cut short where it would fill the terminal.</summary>
    private static string Shown(string given) => given.Length <= 40 ? given : string.Concat(given.AsSpan(0, 40), "…");

    /// <summary>
    /// Takes system locale names too: de_DE.UTF-8 is de, then _DE, .UTF and -8.
    /// </summary>
    [GeneratedRegex(@"^(C|POSIX|[A-Za-z]{2,3})([-_.@][A-Za-z0-9]+)*$")]
    private static partial Regex LanguageTag();
}
