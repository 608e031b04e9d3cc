using Ostrova;
using Ostrova.Platform;

return CommandLine.Run(args, Play);

static int Play(LaunchOptions options)
{
    try
    {
        using var session = new Session(options);
        using var window = GameWindow.Open();
        session.Boot();
        window.Run();
        return 0;
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine($"ostrova: {exception.Message}");
        return 1;
    }
}
