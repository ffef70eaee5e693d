/*
 * Turns the command line into a LaunchOptions, hands that to a callback which plays the game, and
 * turns the outcome into an exit code. Describe declares the options and ties the command's action
 * to the callback; Run parses against that description, stops at a usage error and otherwise
 * invokes the action. The custom parsers report a bad value through Reject, so it counts as a
 * parse error before the game starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Zorvid.Desktop;

/// <summary>The program's command line.</summary>
public static class LaunchCommand
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    /// <summary>Plays with the options given and returns the exit code. Whatever prevents that becomes one line of error.</summary>
    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter errors)
    {
        var parsed = Describe(play).Parse(args);
        // Only the first error is printed, and play has not been called yet.
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine($"Zorvid: {parsed.Errors[0].Message} Try --help.");
            return BadUsage;
        }
        try
        {
            // The library's own exception handler is off so that a StartUpException from play
            // reaches the catch below; other exceptions go on to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartUpException failure)
        {
            errors.WriteLine($"Zorvid: {failure.Message}");
            return CannotStart;
        }
    }

    /// <summary>An option whose value is written WxH.</summary>
    public static Option<WindowSize?> SizeOption(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result => WindowSize.Parse(result.Tokens[0].Value)
            ?? Reject<WindowSize?>(result, $"a size from {WindowSize.Smallest} to {WindowSize.Largest}, such as 540x960"),
    };

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        // Supplies the folder and the seed for a run that leaves those options out.
        var defaults = new LaunchOptions();
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder of the saved files",
            HelpName = "DIR",
            DefaultValueFactory = _ => defaults.DataFolder,
        };
        var configUrl = new Option<string?>("--config-url")
        {
            Description = "The address of a configuration document, in place of the one that ships with the game",
            HelpName = "URL",
            CustomParser = result => IsDocumentAddress(result.Tokens[0].Value)
                ? result.Tokens[0].Value
                : Reject<string?>(result, "an http, https or file address"),
        };
        var size = SizeOption("The window's size");
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the game's chance",
            HelpName = "N",
            CustomParser = result => int.TryParse(result.Tokens[0].Value, out int value) ? value : Reject<int?>(result, "a whole number"),
        };
        var debug = new Option<bool>("--debug") { Description = "Switches on the cheat gesture and the frame-time readout" };

        var command = new RootCommand("Zorvid, an idle car-wash game") { dataFolder, configUrl, size, seed, debug };
        command.SetAction(result => play(new LaunchOptions
        {
            DataFolder = result.GetRequiredValue(dataFolder),
            ConfigUrl = result.GetValue(configUrl),
            Size = result.GetValue(size),
            Seed = result.GetValue(seed) ?? defaults.Seed,
            Debug = result.GetValue(debug),
        }));
        return command;
    }

    /// <summary>
    /// Checks the form only, not that the document exists. A bare config.json fails because it is
    /// not absolute, and an ftp address fails on its scheme; Uri lower-cases the scheme, so HTTPS
    /// passes.
    /// </summary>
    private static bool IsDocumentAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "file";

    /// <summary>
    /// Records the error that makes the parse fail; the default returned only satisfies the
    /// parser's signature. For --seed abc the message reads: --seed wants a whole number, not
    /// 'abc'. The cast to OptionResult holds only for a parser that belongs to an option.
    /// </summary>
    private static T? Reject<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} wants {wanted}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
