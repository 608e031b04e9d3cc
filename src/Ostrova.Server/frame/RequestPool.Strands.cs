namespace Ostrova.Server;

// The players' strands and the workers: each player's requests in the order they came, one at a time, run by the
// threads that take whatever is ready.
sealed partial class RequestPool
{
    void Submit(Job job)
    {
        if (job.Player != 0)
        {
            lock (strands)
            {
                if (strands.TryGetValue(job.Player, out var waiting))
                {
                    waiting.Enqueue(job);
                    return;
                }
                strands[job.Player] = [];
            }
        }
        Ready(job);
    }

    void Ready(Job job)
    {
        lock (ready)
        {
            if (!noMoreReady)
            {
                ready.Enqueue(job);
                Monitor.Pulse(ready);
                return;
            }
        }
        job.Fail(new ObjectDisposedException(nameof(RequestPool)));
        Finished(job);
    }

    /// <summary>The next job that is ready, once there is one; false once the pool is closed and none is left.</summary>
    bool NextReady([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Job? job)
    {
        lock (ready)
        {
            while (!ready.TryDequeue(out job))
            {
                if (noMoreReady)
                    return false;
                Monitor.Wait(ready);
            }
            return true;
        }
    }

    // The player's next request may run once this one is kept or has failed.
    void Finished(Job job)
    {
        if (job.Player == 0)
            return;
        Job? next;
        lock (strands)
        {
            var waiting = strands[job.Player];
            if (!waiting.TryDequeue(out next))
                strands.Remove(job.Player);
        }
        if (next != null)
            Ready(next);
    }

    void Work()
    {
        while (NextReady(out var job))
        {
            if (closed)
            {
                job.Fail(new ObjectDisposedException(nameof(RequestPool)));
                Finished(job);
                continue;
            }
            lock (gate)
                running++;
            try
            {
                job.Run(server, this);
            }
            finally
            {
                lock (gate)
                {
                    running--;
                    Monitor.PulseAll(gate);
                }
                Finished(job);
            }
        }
    }
}
