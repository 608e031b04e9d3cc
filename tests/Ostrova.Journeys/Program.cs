using Ostrova.Journeys;

// Exit, not return: a failed launch may leave a socket's thread running.
Environment.Exit(
    args is [JourneyRunner.LaunchFlag, var name, var folder, var launch]
        ? JourneyRunner.Play(name, folder, int.Parse(launch))
        : JourneyRunner.RunAll(args)
);
