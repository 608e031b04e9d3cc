/*
 * Passes the arguments to HostCommand and exits with its result.
 */
using Ostrova.Serve;

return HostCommand.Run(args);
