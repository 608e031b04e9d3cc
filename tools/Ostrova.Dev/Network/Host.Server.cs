using Ostrova.Server;

namespace Ostrova.Dev;

public static partial class Host
{
    /// <summary>The server inside the game. Asking for it before <see cref="Boot"/> starts it, to prepare a save.</summary>
    public static GameServer Server => Session.StartServer();
}
