using System.Diagnostics.Tracing;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace Ostrova.Journeys;

/// <summary>
/// What a running server's objects take, as its own collector finds it: through the runtime's diagnostics channel,
/// which every .NET program opens, the server is asked for a full, blocking collection, and the sizes of its
/// generations after it are read. That is what the server holds and no more: what its memory counts besides, the room
/// that garbage left and that the collector has not yet taken back, depends on when the collector last ran, which a
/// busy machine moves by hundreds of megabytes.
/// </summary>
static class LiveHeap
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The bytes of the server's objects that a full collection, made now, leaves.</summary>
    /// <exception cref="TimeoutException">The collection did not come within the patience.</exception>
    public static long Of(HostedServer server)
    {
        var client = new DiagnosticsClient(server.ProcessId);
        EventPipeProvider[] providers =
        [
            new(
                ClrTraceEventParser.ProviderName,
                EventLevel.Informational,
                (long)(ClrTraceEventParser.Keywords.GC | ClrTraceEventParser.Keywords.GCHeapCollect)
            ),
        ];
        using var session = client.StartEventPipeSession(providers, requestRundown: false, circularBufferMB: 64);
        using var source = new EventPipeEventSource(session.EventStream);
        var live = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        // The collection that the session asks for is the first induced one of every generation after its start; the
        // sizes that follow it are what it left.
        bool asked = false;
        source.Clr.GCStart += started => asked |= started.Reason == GCReason.Induced && started.Depth == 2;
        source.Clr.GCHeapStats += sizes =>
        {
            if (asked)
                live.TrySetResult(sizes.TotalHeapSize);
        };
        var reading = Task.Run(source.Process);
        bool came = live.Task.Wait(Patience);
        session.Stop();
        reading.Wait(Patience);
        return came ? live.Task.Result : throw new TimeoutException("The server's collector did not answer in time.");
    }
}
