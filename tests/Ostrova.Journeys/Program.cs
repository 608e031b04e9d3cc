using Ostrova.Journeys;

// Exit, not return: a failed launch may leave a socket's thread running.
Environment.Exit(
    args switch
    {
        [JourneyRunner.LaunchFlag, var name, var folder, var launch] => JourneyRunner.Play(name, folder, int.Parse(launch)),
        [Relay.Flag, var from, var to] => Relay.Run(from, to),
        _ => JourneyRunner.RunAll(args),
    }
);
