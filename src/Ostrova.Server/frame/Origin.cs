using System.Net;

namespace Ostrova.Server;

/// <summary>
/// Where a request came from over the network: the address, and on the socket the second text of its frame, which
/// carries a proof of who sends it. Work that the server runs itself has none.
/// </summary>
sealed record Origin(IPAddress Address, string? Proof = null);
