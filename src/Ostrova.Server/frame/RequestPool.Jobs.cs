namespace Ostrova.Server;

// The jobs: a request's work, run again while it gives way, and its answer once it is stored or has failed.
sealed partial class RequestPool
{
    abstract class Job(int player)
    {
        public int Player => player;

        /// <summary>Runs the work until it is kept, or has failed and been told so.</summary>
        /// <param name="again">
        /// Runs it again after its batch's commit failed, while no other run begins (see <see cref="RunAgain"/>).
        /// </param>
        public abstract void Run(GameServer server, RequestPool pool, bool again = false);

        public abstract void Complete(Action<string> fault);

        public abstract void Fail(Exception failure);

        /// <summary>True when the work failed, so that nothing of it is kept and only its answer waits its turn.</summary>
        public abstract bool IsRefused { get; }

        /// <summary>The texts of the states that the request changed, which its commit writes.</summary>
        public List<Transaction.StateWrite> Writes { get; protected set; } = [];
    }

    sealed class Job<T>(int player, Connection? connection, Origin? origin, Func<Context, T> work, Action<T>? send)
        : Job(player)
    {
        readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T result = default!;
        List<Action> afterReply = [];
        Exception? refusal;

        // What Transaction.Once gave the runs of the request, which a run again after its batch failed gets too.
        readonly Dictionary<(string, int), object?> doneOnce = [];

        public Task<T> Done => done.Task;

        public override bool IsRefused => refusal != null;

        // A request that keeps giving way to other nodes fails at last, rather than run for ever.
        const int MostGivenWay = 100;

        // How often a request of a failed batch that runs again may give way to another node even once the reruns
        // have run long: a conflict that clears in a moment does not fail it.
        const int LeastGivenWayRunningAgain = 3;

        public override void Run(GameServer server, RequestPool pool, bool again = false)
        {
            int givenWay = 0;
            (refusal, Writes) = (null, []);
            while (true)
            {
                Conflict? conflict = null;
                var attempt = again ? new Attempt(server.States.Epoch) { WritesAtOnce = true } : pool.Begin();
                Attempt.Current = attempt;
                try
                {
                    using var transaction = new Transaction(server, connection, origin, attempt, doneOnce);
                    T done = work(new Context(transaction));
                    transaction.Keep(
                        (writes, then) =>
                        {
                            (result, afterReply, Writes) = (done, then, writes);
                            pool.Kept(this, attempt);
                        }
                    );
                    return;
                }
                catch (Conflict given)
                    when (given.InnerException == null
                        || (
                            ++givenWay < MostGivenWay
                            && !(again && givenWay > LeastGivenWayRunningAgain && pool.HasRunAgainLong)
                        )
                    )
                {
                    conflict = given;
                }
                catch (Exception e)
                {
                    (refusal, Writes) = (e, []);
                    if (pool.Refused(this, attempt))
                        return;
                    refusal = null;
                }
                finally
                {
                    Attempt.Current = null;
                }
                conflict?.AwaitFree();
            }
        }

        public override void Complete(Action<string> fault)
        {
            if (refusal != null)
            {
                done.TrySetException(refusal);
                return;
            }
            try
            {
                send?.Invoke(result);
                afterReply.ForEach(action => action());
            }
            catch (Exception e)
            {
                fault($"After a stored request: {e}");
            }
            done.TrySetResult(result);
        }

        public override void Fail(Exception failure) => done.TrySetException(refusal ?? failure);
    }
}
