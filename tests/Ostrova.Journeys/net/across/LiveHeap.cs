using System.Diagnostics.Tracing;
using Microsoft.Diagnostics.NETCore.Client;
using Microsoft.Diagnostics.Tracing;
using Microsoft.Diagnostics.Tracing.Parsers;
using Microsoft.Diagnostics.Tracing.Parsers.Clr;

namespace Ostrova.Journeys;

/// <summary>
/// What a running server's objects take, as its own collector finds it: through the runtime's diagnostics channel,
/// which every .NET program opens, the server is asked for a full, blocking collection, and the sizes of its
/// generations after it are read. That is what the server holds, with the room between its objects that the collection
/// left: what its memory counts besides, the garbage that the collector has not yet taken back, depends on when the
/// collector last ran, which a busy machine moves by hundreds of megabytes.
/// </summary>
static class LiveHeap
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The bytes of the server's generations after a full collection made now.</summary>
    /// <exception cref="TimeoutException">The collection was not told of within the patience.</exception>
    public static long Of(HostedServer server)
    {
        var measuring = Task.Run(() => Measure(server.ProcessId));
        if (!measuring.Wait(Patience))
            throw new TimeoutException("The server's collector did not tell of the collection in time.");
        return measuring.Result;
    }

    static long Measure(int process)
    {
        EventPipeProvider[] providers =
        [
            new(
                ClrTraceEventParser.ProviderName,
                EventLevel.Informational,
                (long)(ClrTraceEventParser.Keywords.GC | ClrTraceEventParser.Keywords.GCHeapCollect)
            ),
        ];
        using var session = new DiagnosticsClient(process).StartEventPipeSession(
            providers,
            requestRundown: false,
            circularBufferMB: 64
        );
        var live = new TaskCompletionSource<long>(TaskCreationOptions.RunContinuationsAsynchronously);
        var reading = Task.Run(() =>
        {
            // The collection that the session asks for is the first induced one of every generation after its start;
            // the sizes that follow its end are what it left.
            using var source = new EventPipeEventSource(session.EventStream);
            int? asked = null;
            bool ended = false;
            source.Clr.GCStart += started =>
            {
                if (asked == null && started.Reason == GCReason.Induced && started.Depth == 2)
                    asked = started.Count;
            };
            source.Clr.GCStop += stopped => ended |= stopped.Count == asked;
            source.Clr.GCHeapStats += sizes =>
            {
                if (ended)
                    live.TrySetResult(sizes.TotalHeapSize);
            };
            source.Process();
        });
        // A stream that ends before the sizes came ends the waiting too.
        Task.WaitAny(live.Task, reading);
        session.Stop();
        reading.Wait();
        return live.Task.IsCompletedSuccessfully
            ? live.Task.Result
            : throw new InvalidOperationException("The server's diagnostics ended before it told of the collection.");
    }
}
