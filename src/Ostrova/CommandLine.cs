/*
 * Declares the executable's options, checks their values while parsing and hands them to the
 * caller's play function as LaunchOptions. Run parses first and invokes afterwards, so a bad
 * argument never starts the game. The validators add errors to the parse result, and Run prints
 * the first of them.
 */
using System.CommandLine;
using Ostrova.Game;

namespace Ostrova;

/// <summary>Reads the options of the game's executable.</summary>
static class CommandLine
{
    public const int BadUsage = 2;

    /// <summary>
    /// Returns what the invoked action returns, which is play's own result for a normal start, or
    /// BadUsage when parsing found an error. A request for help is answered by the library without
    /// calling play.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where saves, settings and the log are kept.",
        };
        var language = new Option<string>("--language")
        {
            Description = "The language of the game.",
        }.AcceptOnlyFromAmong("en", "zh");
        var channel = new Option<string>("--channel")
        {
            HelpName = "NAME",
            Description = "The store channel to log in through.",
        };
        var server = new Option<string>("--server")
        {
            HelpName = "HOST:PORT[,HOST:PORT...]",
            Description =
                "Play on a server that runs by itself; with several nodes, any of them or each, parted by commas.",
        };
        server.Validators.Add(result =>
        {
            if (ServerAddress.ReadList(result.GetValueOrDefault<string>()) == null)
                result.AddError("--server needs an address of the form HOST:PORT, or several parted by commas.");
        });

        channel.Validators.Add(result =>
        {
            if (!IsChannel(result.GetValueOrDefault<string>()))
                result.AddError("--channel needs the name of a store channel, such as wdj, huawei or google.");
        });

        var tilt = new Option<string>("--tilt")
        {
            Description = $"How the phone is held at the start; {AquaOrientation.TurnKey} turns it.",
        }.AcceptOnlyFromAmong("upright", "sideways");

        var devTools = new Option<bool>("--dev-tools")
        {
            Description = "Open the developer's test area, command panel and test requests (development builds only).",
        };
        devTools.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<bool>() && !DevTools.Built)
                result.AddError("--dev-tools is only in a development build; ./dev play --dev-tools runs one.");
        });

        var command = new RootCommand("Ostrova, a fishing game.") { data, language, channel, server, tilt, devTools };
        // The folder is made absolute here, so a later change of the working directory does not
        // move it. Text options that were left out arrive as null.
        command.SetAction(result =>
            play(
                new(Path.GetFullPath(result.GetValue(data) ?? UserFolders.Data))
                {
                    Language = result.GetValue(language),
                    Channel = result.GetValue(channel),
                    Server = result.GetValue(server),
                    Tilt = result.GetValue(tilt),
                    DevTools = result.GetValue(devTools),
                }
            )
        );

        var parsed = command.Parse(arguments);
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        // Line breaks and tabs in the message become single spaces, so the complaint stays on one
        // line of the error stream.
        Console.Error.WriteLine(
            $"ostrova: {string.Join(' ', first.Message.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))} See --help."
        );
        return BadUsage;
    }

    /// <summary>
    /// The lookup's results all and max do not count as channels, so a name that yields either is
    /// refused.
    /// </summary>
    static bool IsChannel(string? name) =>
        SinglPay.GetTypeFromFile(name) is not (PaySDKType_WithFile.all or PaySDKType_WithFile.max);
}
