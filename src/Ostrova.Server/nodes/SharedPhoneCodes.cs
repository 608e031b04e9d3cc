/*
 * Two PostgreSQL tables hold the whole state: phone_codes has one row per number, with its latest
 * code and its limits, and phone_proofs has one row for each device and number proven. Issue and
 * Check each work in one transaction that starts with Read, which locks the number and loads its
 * row, so that the decision and the write after it cannot be crossed by another node. A right code
 * given to Check becomes a proof, which Proves looks up and both forms of Spend delete. The SQL in
 * Tables has to be run before the other methods are used.
 */
using System.Security.Cryptography;
using Npgsql;

namespace Ostrova.Server;

/// <summary>
/// The phone codes of every node, in the database that they share: a code asked for at one node is checked at any,
/// its proof is taken by a login on any, and a number's limits count across them all. The times are the server
/// clock's, in Unix seconds.
/// </summary>
sealed class SharedPhoneCodes(NpgsqlDataSource database, ServerClock clock)
{
    /// <summary>
    /// The first half of the advisory lock's key, the hash of the number being the second. Nodes
    /// that run with different values would not keep each other out.
    /// </summary>
    const int Lock = 0x4f535457;

    /// <summary>
    /// Issue and Check insert without naming columns, so the order of the columns here has to match
    /// the order of their values. A table that already exists is left as it is, so an edit here
    /// does not reach it.
    /// </summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS phone_codes (
            number text PRIMARY KEY,
            code text NOT NULL,
            device text NOT NULL,
            issued bigint NOT NULL,
            wrong integer NOT NULL,
            day_since bigint NOT NULL,
            day_count integer NOT NULL);
        CREATE INDEX IF NOT EXISTS phone_codes_by_day ON phone_codes (day_since);
        CREATE TABLE IF NOT EXISTS phone_proofs (
            device text NOT NULL,
            number text NOT NULL,
            since bigint NOT NULL,
            PRIMARY KEY (device, number));
        CREATE INDEX IF NOT EXISTS phone_proofs_by_since ON phone_proofs (since);
        """;

    long Now => clock.ToUnix(clock.Now);

    /// <summary>
    /// Fractions are cut off, since the columns and the clock's times are whole seconds.
    /// </summary>
    static long Seconds(TimeSpan span) => (long)span.TotalSeconds;

    /// <inheritdoc cref="PhoneCodes.Issue"/>
    public string? Issue(string number, string device)
    {
        long now = Now;
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        var last = Read(connection, transaction, number);
        // Check empties a used code but leaves its issue time, so this wait holds after a code is
        // spent too. Returning here disposes the transaction without a commit, which also frees
        // the lock.
        if (last is { } kept && now - kept.Issued < Seconds(PhoneCodes.Between))
            return null;
        // The day is a window of 86,400 seconds from the first code counted in it, not a calendar
        // day. If it began at 1,000, a code at 87,399 still counts towards it and one at 87,400
        // begins a new day.
        bool sameDay = last is { } today && now - today.DaySince < Seconds(TimeSpan.FromDays(1));
        if (sameDay && last!.Value.DayCount >= PhoneCodes.CodesPerDay)
            return null;
        string code = PhoneCodes.NewCode();
        using var write = new NpgsqlCommand(
            """
            INSERT INTO phone_codes VALUES (@number, @code, @device, @now, 0, @since, @count)
            ON CONFLICT (number) DO UPDATE SET code = excluded.code, device = excluded.device, issued = excluded.issued,
                wrong = 0, day_since = excluded.day_since, day_count = excluded.day_count;
            -- A number's row goes once both its day and its code are over, so that neither a code nor a count is lost.
            DELETE FROM phone_codes WHERE day_since < @dayAgo AND issued < @lastingAgo;
            DELETE FROM phone_proofs WHERE since < @lastingAgo;
            """,
            connection,
            transaction
        );
        write.Parameters.AddWithValue("number", number);
        write.Parameters.AddWithValue("code", code);
        write.Parameters.AddWithValue("device", device);
        write.Parameters.AddWithValue("now", now);
        // The start of a running day is carried over; storing the present time would push the
        // window on with each code, and the count would not start afresh.
        write.Parameters.AddWithValue("since", sameDay ? last!.Value.DaySince : now);
        write.Parameters.AddWithValue("count", sameDay ? last!.Value.DayCount + 1 : 1);
        write.Parameters.AddWithValue("dayAgo", now - Seconds(TimeSpan.FromDays(1)));
        write.Parameters.AddWithValue("lastingAgo", now - Seconds(PhoneCodes.Lasting));
        write.ExecuteNonQuery();
        transaction.Commit();
        return code;
    }

    /// <summary>
    /// Whether the code is the latest of the number's <paramref name="pool"/>, given back by the device that asked; if
    /// so the device has proven the <paramref name="number"/>.
    /// </summary>
    public bool Check(string pool, string code, string device, string number)
    {
        long now = Now;
        using var connection = database.OpenConnection();
        using var transaction = connection.BeginTransaction();
        // An empty code marks a void one, so it is turned away here before anything is compared
        // and cannot be matched by empty input. A code exactly as old as the limit is already
        // over.
        if (
            Read(connection, transaction, pool) is not { Code.Length: > 0 } kept
            || now - kept.Issued >= Seconds(PhoneCodes.Lasting)
        )
            return false;
        // The comparison takes the same time wherever the first difference lies. A right code from
        // another device is not right here, and it uses up one of the tries.
        bool right =
            device == kept.Device
            && code.Length == kept.Code.Length
            && CryptographicOperations.FixedTimeEquals(
                System.Text.Encoding.ASCII.GetBytes(code),
                System.Text.Encoding.ASCII.GetBytes(kept.Code)
            );
        // A code that is used or has had its wrong tries is void; the wait before the next one still holds.
        bool spent = right || kept.Wrong + 1 >= PhoneCodes.WrongTries;
        // The row is kept when the code is voided, because it still carries the issue time and the
        // day's count that Issue needs. Were three wrong tries allowed, the first two would store
        // 1 and 2, and the third would empty the code.
        using var write = new NpgsqlCommand(
            spent
                ? "UPDATE phone_codes SET code = '' WHERE number = @number"
                : "UPDATE phone_codes SET wrong = wrong + 1 WHERE number = @number",
            connection,
            transaction
        );
        // The code's row is found by the pool, while the proof below is written for the number;
        // the two may differ.
        write.Parameters.AddWithValue("number", pool);
        write.ExecuteNonQuery();
        if (right)
        {
            // In the same transaction as the emptied code, so a code is never used up without its
            // proof or the reverse. Proving a number again renews the time of its proof.
            using var prove = new NpgsqlCommand(
                """
                INSERT INTO phone_proofs VALUES (@device, @number, @now)
                ON CONFLICT (device, number) DO UPDATE SET since = excluded.since
                """,
                connection,
                transaction
            );
            prove.Parameters.AddWithValue("device", device);
            prove.Parameters.AddWithValue("number", number);
            prove.Parameters.AddWithValue("now", now);
            prove.ExecuteNonQuery();
        }
        // A wrong code is committed as well, or its try would not be counted.
        transaction.Commit();
        return right;
    }

    /// <inheritdoc cref="PhoneCodes.Proves"/>
    public bool Proves(string device, string number)
    {
        using var command = database.CreateCommand(
            "SELECT since FROM phone_proofs WHERE device = @device AND number = @number"
        );
        command.Parameters.AddWithValue("device", device);
        command.Parameters.AddWithValue("number", number);
        // With no row the scalar is no long, and the answer is false. Old proofs are removed only
        // when Issue writes, so their age has to be tested here.
        return command.ExecuteScalar() is long since && Now - since < Seconds(PhoneCodes.Lasting);
    }

    /// <inheritdoc cref="PhoneCodes.Spend"/>
    public void Spend(string device, string number)
    {
        // Removes the proof whatever its age, and does nothing if there is none. The form that
        // takes a store deletes only a proof that still lasts, and tells whether it did.
        using var command = database.CreateCommand(
            "DELETE FROM phone_proofs WHERE device = @device AND number = @number"
        );
        command.Parameters.AddWithValue("device", device);
        command.Parameters.AddWithValue("number", number);
        command.ExecuteNonQuery();
    }

    /// <inheritdoc cref="PhoneCodes.Spend(Context, string, string)"/>
    public bool Spend(Store store, string device, string number) =>
        store.Execute(
            "DELETE FROM phone_proofs WHERE device = $0 AND number = $1 AND since > $2",
            device,
            number,
            Now - Seconds(PhoneCodes.Lasting)
        ) == 1;

    // Under a lock of the number, so that two nodes never hand out two codes for it at once.
    static Kept? Read(NpgsqlConnection connection, NpgsqlTransaction transaction, string number)
    {
        // The lock is a statement of its own ahead of the query, so the query begins only once the
        // lock is held and sees what the last holder committed. The lock ends with the
        // transaction. Numbers whose hashes are equal merely wait for each other.
        using var command = new NpgsqlCommand(
            $"""
            SELECT pg_advisory_xact_lock({Lock}, hashtext(@number));
            SELECT code, device, issued, wrong, day_since, day_count FROM phone_codes WHERE number = @number;
            """,
            connection,
            transaction
        );
        command.Parameters.AddWithValue("number", number);
        using var reader = command.ExecuteReader();
        // The first result is the lock's, which holds nothing of use; the number's row is in the
        // second.
        reader.NextResult();
        return reader.Read()
            ? new(
                reader.GetString(0),
                reader.GetString(1),
                reader.GetInt64(2),
                reader.GetInt32(3),
                reader.GetInt64(4),
                reader.GetInt32(5)
            )
            : null;
    }

    readonly record struct Kept(string Code, string Device, long Issued, int Wrong, long DaySince, int DayCount);
}
