using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Ostrova.Server;

/// <summary>
/// A socket's place among the open ones, from its accept to its close, whatever it speaks meanwhile: the TLS handshake,
/// HTTP or frames. The table counts it by this and pushes it out by this, so no state of a socket can keep its place
/// from a newcomer; it is heard whenever its client sends anything.
/// </summary>
public sealed class HeldSocket
{
    readonly ServerClock clock;
    readonly CancellationTokenSource pushedOut = new();
    ConnectionContext? context;
    long lastHeard;

    internal HeldSocket(IPAddress network, ServerClock clock)
    {
        (Network, this.clock) = (network, clock);
        lastHeard = clock.Timestamp;
    }

    /// <summary>What its address counts as (an IPv6 one as its /64), by which its share is counted.</summary>
    public IPAddress Network { get; }

    /// <summary>When its client last sent anything, or it was accepted, on the server's clock.</summary>
    internal long LastHeard => Volatile.Read(ref lastHeard);

    /// <summary>Set once it has been pushed out for a newcomer.</summary>
    public bool PushedOut => pushedOut.IsCancellationRequested;

    /// <summary>Ends what waits on the socket without reading it, such as a handshake waiting for its turn.</summary>
    internal CancellationToken Gone => pushedOut.Token;

    /// <summary>Notes that its client has sent something.</summary>
    public void Heard() => Volatile.Write(ref lastHeard, clock.Timestamp);

    /// <summary>Ties it to the connection made of it; one pushed out before then is broken at once.</summary>
    internal void Hold(ConnectionContext made)
    {
        Interlocked.Exchange(ref context, made);
        if (PushedOut)
            made.Abort(new ConnectionAbortedException(Reason));
    }

    internal void PushOut()
    {
        pushedOut.Cancel();
        Interlocked.CompareExchange(ref context, null, null)?.Abort(new ConnectionAbortedException(Reason));
    }

    const string Reason = "Pushed out for a newcomer.";

    /// <summary>The connection's bytes, as they were, with each read that brings some noted as the client's word.</summary>
    internal IDuplexPipe Heeding(IDuplexPipe transport) => new Heeded(transport, this);

    sealed class Heeded(IDuplexPipe transport, HeldSocket socket) : IDuplexPipe
    {
        public PipeReader Input { get; } = new HeardReader(transport.Input, socket);

        public PipeWriter Output => transport.Output;
    }

    sealed class HeardReader(PipeReader input, HeldSocket socket) : PipeReader
    {
        public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
        {
            var reading = input.ReadAsync(cancellationToken);
            if (!reading.IsCompletedSuccessfully)
                return Awaited(reading);
            var read = reading.Result;
            Note(read);
            return new(read);
        }

        async ValueTask<ReadResult> Awaited(ValueTask<ReadResult> reading)
        {
            var read = await reading;
            Note(read);
            return read;
        }

        public override bool TryRead(out ReadResult result)
        {
            if (!input.TryRead(out result))
                return false;
            Note(result);
            return true;
        }

        void Note(ReadResult read)
        {
            if (!read.Buffer.IsEmpty)
                socket.Heard();
        }

        public override void AdvanceTo(SequencePosition consumed) => input.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) =>
            input.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => input.CancelPendingRead();

        public override void Complete(Exception? exception = null) => input.Complete(exception);

        public override ValueTask CompleteAsync(Exception? exception = null) => input.CompleteAsync(exception);
    }
}
