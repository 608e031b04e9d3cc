/*
 * Builds the command line of a server that runs alone and turns what was typed into the server's
 * settings. Create declares the options, two of them with validators that refuse bad input before
 * the action runs, and gathers them into one command. The action then reads the parsed values and
 * hands ServerProgram.Run the data folder, a function that builds the settings, and any warning
 * lines. The database's connection string comes from the environment through Database(), which
 * both the node validator and the action call.
 */
using System.CommandLine;
using System.Net;
using Ostrova.Server;

namespace Ostrova.Dev;

/// <summary><c>./dev server</c>: runs the server alone, for several clients.</summary>
static class ServerVerb
{
    [Verb]
    static Command Create()
    {
        var listen = new Option<string>("--listen")
        {
            HelpName = "ADDRESS",
            Description = "The address to listen on, loopback by default; beyond it every port speaks TLS only.",
            DefaultValueFactory = _ => GameServer.Address,
        };
        listen.Validators.Add(result =>
        {
            // The action parses the same text with IPAddress.Parse, which throws on a bad address;
            // this check turns that into a usage error.
            if (!IPAddress.TryParse(result.GetValueOrDefault<string>(), out _))
                result.AddError("--listen needs an IP address.");
        });
        var port = new Option<ushort>("--port")
        {
            Description = "The game and HTTP port; 0 takes a free one.",
            DefaultValueFactory = _ => 7668,
        };
        // With no default factory, leaving this out yields 0, the default of ushort.
        var routePort = new Option<ushort>("--route-port")
        {
            Description = "The route server's port; a free one by default.",
        };
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where the database is kept.",
            Required = true,
        };
        var development = new Option<bool>("--development")
        {
            Description = "Also serve the testers' operations: casts for a named fish and payments without a shop.",
        };
        // Nullable, so that leaving it out is told apart from any moment given. A day without a
        // time means its midnight, and PinnedCalendar reads it in the machine's zone.
        var date = new Option<DateTime?>("--date")
        {
            HelpName = "YYYY-MM-DD[THH:MM]",
            Description = "Starts the server's clock at this moment, for trying the activities of a day.",
        };
        var paymentKey = new Option<string?>("--payment-key")
        {
            HelpName = "KEY",
            Description =
                "The key that payment notices and receipts are sealed with; by default the one kept in the data folder, made at its first start.",
        };
        var node = new Option<string?>("--node")
        {
            HelpName = "NAME",
            Description =
                $"Runs the server as this node of several on the PostgreSQL database whose connection string is in {DatabaseVariable}; without --node, the server alone keeps everything there, if it names one.",
        };
        node.Validators.Add(result =>
        {
            // A malformed name is reported first and alone. A good name, say fish_1, still fails
            // while the variable is unset or empty, which is what lets the action use Database()!
            // for a node. Without --node neither branch adds an error.
            if (result.GetValueOrDefault<string?>() is { } name && !NodeOptions.IsName(name))
                result.AddError("--node needs 1 to 40 small letters, digits and underscores.");
            else if (result.GetValueOrDefault<string?>() != null && Database() == null)
                result.AddError($"--node needs the database's connection string in {DatabaseVariable}.");
        });
        // Only options listed here are accepted on the command line; one declared above but left
        // out would be refused as unknown.
        var command = new Command("server", "Run the server alone until it is interrupted.")
        {
            listen,
            port,
            routePort,
            data,
            development,
            date,
            paymentKey,
            node,
        };
        command.SetAction(result =>
        {
            string folder = result.GetRequiredValue(data);
            bool testers = result.GetValue(development);
            // The settings are built when the function is called, so a PinnedCalendar starts
            // counting from that call, not from the parsing.
            return ServerProgram.Run(
                folder,
                () =>
                    new()
                    {
                        DataFolder = folder,
                        Content = new(ContentFolder.Root),
                        Address = IPAddress.Parse(result.GetRequiredValue(listen)),
                        Port = result.GetValue(port),
                        RoutePort = result.GetValue(routePort),
                        Development = testers,
                        PaymentKey = result.GetValue(paymentKey) ?? "",
                        Clock = result.GetValue(date) is { } start
                            ? new(new PinnedCalendar(start))
                            : new(TimeProvider.System),
                        Database = Database(),
                        Node = result.GetValue(node) is { } name ? new() { Name = name, Database = Database()! } : null,
                    },
                testers ? ["It runs in development mode, and serves the testers' operations to anyone."] : []
            );
        });
        return command;
    }

    /// <summary>The connection string holds a password, so it comes from the environment, not the command line.</summary>
    public const string DatabaseVariable = "OSTROVA_DATABASE";

    /// <summary>
    /// An empty variable counts as unset, so both give null. It is read afresh at each call.
    /// </summary>
    static string? Database() =>
        Environment.GetEnvironmentVariable(DatabaseVariable) is { Length: > 0 } connection ? connection : null;
}
