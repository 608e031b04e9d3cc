using Ostrova.Dev;
using Ostrova.Server;

namespace Ostrova.Tests;

/// <summary>The lint that keeps every line a request can cause in the bounded log.</summary>
public sealed class LogLintTests
{
    [Fact]
    public void NoServerCodeOnARequestsPathWritesBesideTheBoundedLog() =>
        Assert.Empty(
            LogLint
                .BesideTheBoundedLog(typeof(GameServer).Assembly)
                .Select(found => $"{found.Method.DeclaringType}.{found.Method.Name}")
        );

    [Fact]
    public void AWriterIsFoundThroughHelpersAndLambdasOfAHandler()
    {
        var found = LogLint.BesideTheBoundedLog(typeof(LogLintTests).Assembly);
        Assert.All(found, pair => Assert.Equal(nameof(Planted.Answer), pair.Root.Name));
        Assert.Equal(
            [$"<{nameof(Planted.Answer)}>", nameof(Planted.Helper)],
            found.Select(pair => pair.Method.Name.Split('b')[0]).Order()
        );
    }

    /// <summary>A handler that writes to the console itself, once through a helper and once in a lambda.</summary>
    public static class Planted
    {
        [Handles(DATA_TYPE.Coming)]
        public static int Answer(Context context)
        {
            Helper();
            Action write = () => Console.WriteLine("a line that no bound holds");
            write();
            return 0;
        }

        public static void Helper() => Console.Error.WriteLine("another");

        // Reached by nothing, so not named.
        public static void Unreached() => Console.WriteLine("never");
    }
}
