/*
 * Turns the command line into a running server. Run declares the options and their validators,
 * parses the arguments, and either reports the first error or invokes the action. The action
 * resolves the database string and hands plain values to Serve, which gives ServerProgram.Run a
 * factory for the ServerOptions. The validators come first on purpose: the action's parsing and
 * its null-forgiving operators rely on the combinations they have already refused.
 */
using System.CommandLine;
using System.Net;
using Ostrova.Rules;
using Ostrova.Server;

namespace Ostrova.Serve;

/// <summary>
/// <c>./serve</c>: the game's server on its own, for players on other computers. On loopback it speaks in plain; on
/// any other address every port speaks TLS only.
/// </summary>
static class HostCommand
{
    /// <summary>
    /// The exit code for arguments that fail to parse or validate; an unreadable database file
    /// returns 1 instead.
    /// </summary>
    const int BadUsage = 2;

    public static int Run(string[] arguments)
    {
        var listen = new Option<string>("--listen")
        {
            HelpName = "ADDRESS",
            Description =
                "The address to listen on: 0.0.0.0 or :: for every one of this machine's; loopback by default.",
            DefaultValueFactory = _ => GameServer.Address,
        };
        // Guards the IPAddress.Parse in the action, which would throw on text that is not an
        // address.
        listen.Validators.Add(result =>
        {
            if (!IPAddress.TryParse(result.GetValueOrDefault<string>(), out _))
                result.AddError("--listen needs an IP address, such as 0.0.0.0 or 192.168.1.20.");
        });
        // Being a ushort, a value outside 0 to 65535 is refused as a parse error before the action
        // runs.
        var port = new Option<ushort>("--port")
        {
            Description = "The port of the game socket and HTTP, which --server HOST:PORT names.",
            DefaultValueFactory = _ => 7668,
        };
        var routePort = new Option<ushort>("--route-port")
        {
            Description = "The route server's port.",
            DefaultValueFactory = _ => 7780,
        };
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where the database, the payment key and the certificate are kept.",
            Required = true,
        };
        var database = new Option<string?>("--database")
        {
            HelpName = "FILE",
            Description =
                $"A file that holds the connection string of a PostgreSQL database, which several servers may share; "
                + $"or the string itself in {DatabaseVariable}. By default everything is kept in SQLite in DIR.",
        };
        var certificate = new Option<string?>("--certificate")
        {
            HelpName = "FILE",
            Description = "The PEM certificate to prove the server with; by default one it signs itself, kept in DIR.",
        };
        var key = new Option<string?>("--key")
        {
            HelpName = "FILE",
            Description = "The PEM private key of --certificate.",
        };

        var node = new Option<string?>("--node")
        {
            HelpName = "NAME",
            Description = "This node's name among those on --database: small letters, digits and underscores.",
        };
        // An absent name passes, since a server without one stands alone. GameServer applies the
        // same IsName rule when it joins the nodes, so checking here reports a bad name as a usage
        // error, before anything starts.
        node.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string?>() is { } name && !NodeOptions.IsName(name))
                result.AddError("--node needs 1 to 40 small letters, digits and underscores.");
        });
        var publicAddress = new Option<string?>("--public-address")
        {
            HelpName = "ADDRESS",
            Description = "The address that the other nodes hand out for this one; by default --listen.",
        };

        var payments = new Option<string>("--payments")
        {
            HelpName = "on|off",
            Description =
                "Whether the server takes purchases, as its players' payment service; no real money changes hands.",
            DefaultValueFactory = _ => "on",
        };
        // With only these two words accepted, the action's comparison with "on" makes "off" the
        // one way to get false.
        payments.AcceptOnlyFromAmong("on", "off");

        var command = new RootCommand("The Ostrova server, for players on other computers.")
        {
            listen,
            port,
            routePort,
            data,
            database,
            certificate,
            key,
            node,
            publicAddress,
            payments,
        };
        // These rules span several options, so they sit on the command, where all the results can
        // be read together.
        command.Validators.Add(result =>
        {
            // The two null tests differ only when exactly one option is given: --certificate alone
            // compares false with true and is refused, while both or neither compare equal. The
            // action can therefore require the key once it has a certificate.
            if ((result.GetValue(certificate) == null) != (result.GetValue(key) == null))
                result.AddError("--certificate and --key go together.");
            // Looks in the same two places as DatabaseOf, the option and then a non-empty
            // variable. A node's connection is therefore never null in the action, which the
            // null-forgiving Database assignment depends on.
            if (
                result.GetValue(node) != null
                && result.GetValue(database) == null
                && Environment.GetEnvironmentVariable(DatabaseVariable) is not { Length: > 0 }
            )
                result.AddError($"--node needs --database, or {DatabaseVariable}.");
            // The address is passed on only inside NodeOptions, so without a node it would be
            // dropped silently.
            if (result.GetValue(publicAddress) != null && result.GetValue(node) == null)
                result.AddError("--public-address needs --node.");
        });
        // Runs from parsed.Invoke, and its return value becomes the exit code.
        command.SetAction(result =>
        {
            // Makes a relative folder absolute against the current directory.
            string folder = Path.GetFullPath(result.GetRequiredValue(data));
            string? connection;
            try
            {
                // Read before the server starts, so a missing or forbidden file ends in one line
                // on the error stream and exit code 1.
                connection = DatabaseOf(result.GetValue(database));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"ostrova-server: the database file cannot be read. {e.Message}");
                return 1;
            }
            return Serve(
                folder,
                connection,
                IPAddress.Parse(result.GetRequiredValue(listen)),
                result.GetValue(port),
                result.GetValue(routePort),
                result.GetValue(certificate) is { } pem ? (pem, result.GetRequiredValue(key)!) : null,
                result.GetValue(payments) == "on",
                result.GetValue(node) is { } name
                    ? new NodeOptions
                    {
                        Name = name,
                        Database = connection!,
                        PublicAddress = result.GetValue(publicAddress),
                    }
                    : null
            );
        });

        var parsed = command.Parse(arguments);
        // The pattern fails to match only when the error list is empty, and then the command is
        // invoked. Otherwise just the first error is printed, with its line breaks turned into
        // spaces to keep the report on one line.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        Console.Error.WriteLine($"ostrova-server: {first.Message.ReplaceLineEndings(" ")} See --help.");
        return BadUsage;
    }

    /// <summary>Where the connection string of a PostgreSQL database may be given instead of --database.</summary>
    const string DatabaseVariable = "OSTROVA_DATABASE";

    // The string holds a password, so it is read from a file or the environment, never from the command line.
    static string? DatabaseOf(string? file) =>
        file != null ? File.ReadAllText(file).Trim()
        : Environment.GetEnvironmentVariable(DatabaseVariable) is { Length: > 0 } variable ? variable.Trim()
        : null;

    /// <summary>
    /// The options are built inside the factory, so the search for the content folder and the
    /// loading of the PEM pair happen when ServerProgram.Run calls it, and their exceptions surface
    /// there. A null pem does not match the tuple pattern and leaves Certificate null.
    /// </summary>
    static int Serve(
        string folder,
        string? database,
        IPAddress address,
        int port,
        int routePort,
        (string Certificate, string Key)? pem,
        bool takesPayments,
        NodeOptions? node
    ) =>
        ServerProgram.Run(
            folder,
            () =>
                new ServerOptions
                {
                    DataFolder = folder,
                    Database = database,
                    Content = new(ContentRoot()),
                    Address = address,
                    Port = port,
                    RoutePort = routePort,
                    Certificate = pem is var (certificate, key) ? ServerCertificate.FromPem(certificate, key) : null,
                    TakesPayments = takesPayments,
                    Node = node,
                }
        );

    // The tables and texts, beside the program or in a folder above it, as in the source tree.
    static string ContentRoot()
    {
        // Climbs from the program's own folder to the root, where Parent is null, and the nearest
        // match wins. From /srv/app/bin it tries /srv/app/bin/content, /srv/app/content,
        // /srv/content and /content.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new ServerStartException($"No content folder lies beside {AppContext.BaseDirectory} or above it.");
    }
}
