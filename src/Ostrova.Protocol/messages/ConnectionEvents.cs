// What happens to a connection reaches its callbacks like a message, under these ids. None of them travels.

namespace proto;

public sealed class PeerConnected : SprotoStruct;

public sealed class PeerDisconnected : SprotoStruct;

public sealed class PeerConnectError : SprotoStruct;

public sealed class PeerSendError : SprotoStruct;

public sealed class PeerRecvError : SprotoStruct;

public sealed class RouteConnected : SprotoStruct;

public sealed class RouteDisconnected : SprotoStruct;

public sealed class RouteConnectError : SprotoStruct;

public sealed class RouteSendError : SprotoStruct;

public sealed class RouteRecvError : SprotoStruct;
