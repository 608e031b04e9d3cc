/*
 * Plays one session, turning only a LaunchException into a line on standard error and code 1.
 */
using Ostrova;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options)
{
    try
    {
        Launcher.Play(options);
        return 0;
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine($"ostrova: {exception.Message}");
        return 1;
    }
}
