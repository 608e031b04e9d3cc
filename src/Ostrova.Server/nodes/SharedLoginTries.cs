using Npgsql;

namespace Ostrova.Server;

/// <summary>
/// The tries at proving who asks, and the new players, that each address has left, counted across every node of the
/// database, so that an address has as many as on one server however many nodes it asks. The buckets fill by the
/// database's clock.
/// </summary>
sealed class SharedLoginTries(NpgsqlDataSource database)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS login_tries (
            address text PRIMARY KEY,
            tokens double precision NOT NULL,
            filled timestamptz NOT NULL);
        CREATE INDEX IF NOT EXISTS login_tries_by_filled ON login_tries (filled);
        CREATE TABLE IF NOT EXISTS login_checks (
            id bigserial PRIMARY KEY,
            address text NOT NULL,
            until timestamptz NOT NULL);
        CREATE INDEX IF NOT EXISTS login_checks_by_address ON login_checks (address);
        """;

    /// <summary>
    /// Takes one of the address's tries where at least <c>@least</c> are left; the bucket fills by one every
    /// <c>@every</c> seconds up to <c>@tries</c>. A statement that holds it returns the row it took.
    /// </summary>
    const string TakeATry = """
        INSERT INTO login_tries (address, tokens, filled) VALUES (@address, @tries - 1, clock_timestamp())
        ON CONFLICT (address) DO UPDATE SET
            tokens = GREATEST(0, LEAST(@tries,
                login_tries.tokens + extract(epoch FROM clock_timestamp() - login_tries.filled) / @every) - 1),
            filled = clock_timestamp()
        WHERE LEAST(@tries,
            login_tries.tokens + extract(epoch FROM clock_timestamp() - login_tries.filled) / @every) >= @least
        """;

    // Every bucket is full again by then, and its row can go.
    static readonly TimeSpan Forgotten = new[] { LoginTries.Remote, LoginTries.Loopback, NewcomerTries.Remote }.Max(a =>
        a.Tries * a.Every
    );

    /// <summary>The tries that the address has left.</summary>
    public double Left(string address, LoginTries.Allowance allowance)
    {
        using var command = database.CreateCommand(
            """
            SELECT LEAST(@tries, tokens + extract(epoch FROM clock_timestamp() - filled) / @every)
            FROM login_tries WHERE address = @address
            """
        );
        Name(command, address, allowance);
        return command.ExecuteScalar() is double left ? left : allowance.Tries;
    }

    /// <summary>
    /// Takes one of the address's tries in one statement, which holds the row, so that nodes side by side never take
    /// more than the bucket holds; with <paramref name="atLeast"/> 0, counts a failure whatever is left.
    /// </summary>
    public bool Take(string address, LoginTries.Allowance allowance, double atLeast)
    {
        using var command = database.CreateCommand(
            $$"""
            DELETE FROM login_tries WHERE filled < clock_timestamp() - make_interval(secs => @forgotten);
            {{TakeATry}}
            RETURNING tokens;
            """
        );
        Name(command, address, allowance);
        command.Parameters.AddWithValue("forgotten", Forgotten.TotalSeconds);
        command.Parameters.AddWithValue("least", atLeast);
        return command.ExecuteScalar() != null;
    }

    /// <summary>
    /// Takes one of the address's tries for a check, in the same statement that marks the check as running for
    /// <paramref name="running"/> at most, so that no node sees the try gone and the check not yet running.
    /// </summary>
    /// <returns>The check's id; 0 when no try was left.</returns>
    public long Begin(string address, LoginTries.Allowance allowance, TimeSpan running)
    {
        using var command = database.CreateCommand(
            $$"""
            DELETE FROM login_checks WHERE until < clock_timestamp();
            WITH taken AS ({{TakeATry}} RETURNING address)
            INSERT INTO login_checks (address, until)
            SELECT address, clock_timestamp() + make_interval(secs => @running) FROM taken
            RETURNING id;
            """
        );
        Name(command, address, allowance);
        command.Parameters.AddWithValue("running", running.TotalSeconds);
        command.Parameters.AddWithValue("least", 1.0);
        return command.ExecuteScalar() is long id ? id : 0;
    }

    /// <summary>Whether a check of the address is running on any node.</summary>
    public bool Checking(string address)
    {
        using var command = database.CreateCommand(
            "SELECT EXISTS (SELECT FROM login_checks WHERE address = @address AND until > clock_timestamp())"
        );
        command.Parameters.AddWithValue("address", address);
        return command.ExecuteScalar() is true;
    }

    /// <summary>Ends a check begun by <see cref="Begin"/>; one that held gives its try back first.</summary>
    public void Settle(long check, string address, LoginTries.Allowance allowance, bool held)
    {
        if (held)
            GiveBack(address, allowance);
        using var command = database.CreateCommand("DELETE FROM login_checks WHERE id = @id");
        command.Parameters.AddWithValue("id", check);
        command.ExecuteNonQuery();
    }

    /// <summary>Gives back a try that was taken for a proof that held.</summary>
    public void GiveBack(string address, LoginTries.Allowance allowance)
    {
        using var command = database.CreateCommand(
            """
            UPDATE login_tries SET
                tokens = LEAST(@tries, tokens + extract(epoch FROM clock_timestamp() - filled) / @every + 1),
                filled = clock_timestamp()
            WHERE address = @address
            """
        );
        Name(command, address, allowance);
        command.ExecuteNonQuery();
    }

    static void Name(NpgsqlCommand command, string address, LoginTries.Allowance allowance)
    {
        command.Parameters.AddWithValue("address", address);
        command.Parameters.AddWithValue("tries", (double)allowance.Tries);
        command.Parameters.AddWithValue("every", allowance.Every.TotalSeconds);
    }
}
