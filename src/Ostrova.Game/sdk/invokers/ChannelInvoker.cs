using System.Globalization;

namespace Ostrova.Game;

/// <summary>
/// The base of the stores that have a class of their own on the phone's side. Every call is guarded: a fault while it is
/// made is logged under the call's prefix, and then nothing is sent and nobody is called back.
/// </summary>
public abstract class ChannelInvoker(string invoker) : AndroidPayment(Package + invoker)
{
    public const string Package = "dez.ar.urereve.android.allv3.invoke.";

    protected const string BetaPrice = "1";
    protected const int FenPerYuan = 100;

    protected static string WholeYuan(ka_PayAttr order) =>
        (order.price / FenPerYuan).ToString(CultureInfo.InvariantCulture);

    /// <summary>Yuan as a plain decimal: 600 fen is 6, 650 fen is 6.5.</summary>
    protected static string Yuan(ka_PayAttr order) => (order.price / 100.0).ToString(CultureInfo.InvariantCulture);

    protected static string Fen(ka_PayAttr order) => order.price.ToString(CultureInfo.InvariantCulture);

    protected static void Guarded(string prefix, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            ka_Debugger.Log(prefix + exception.Message);
        }
    }

    /// <summary>Asks the store to log in; its answer goes to onResult or, when that is null, where the last one went.</summary>
    protected void AskLogin(ref Action<int, string>? answer, Action<int, string>? onResult)
    {
        answer = onResult ?? answer;
        Guarded("login-e.Message:", () => Call("login"));
    }

    /// <summary>
    /// Sends an order through send, after remembering it; its answer goes to onResult or, when that is null, where the
    /// last one went.
    /// </summary>
    protected void SendOrder(
        ka_PayAttr order,
        ref Action<int, string>? answer,
        Action<int, string>? onResult,
        Action send
    )
    {
        RememberOrder(order);
        answer = onResult ?? answer;
        Guarded("pay-e.Message:", send);
    }

    /// <summary>
    /// Sends an order through send, after remembering it, for the stores that log a fault under the operation's own name;
    /// its answer goes to onResult alone.
    /// </summary>
    protected void SendOrderAs(
        string prefix,
        ka_PayAttr order,
        out Action<int, string>? answer,
        Action<int, string>? onResult,
        Action send
    )
    {
        RememberOrder(order);
        answer = onResult;
        Guarded(prefix, send);
    }

    /// <summary>Asks the store to quit the game through operation; a fault is logged under prefix.</summary>
    protected void SendQuit(
        string prefix,
        string operation,
        out Action<int, string>? answer,
        Action<int, string>? onResult
    )
    {
        answer = onResult;
        Guarded(prefix, () => Send(operation));
    }

    /// <summary>Registers the store's answers; a bridge that refuses one is logged and the rest are left out.</summary>
    protected static void Registering(Action register)
    {
        try
        {
            register();
        }
        catch (InvalidOperationException exception)
        {
            ka_Debugger.Log("initialize" + exception.Message);
        }
    }

    /// <summary>Registers the store's answers; a fault on the way is logged and the rest are left out.</summary>
    protected static void GuardedRegistering(Action register) => Guarded("initialize-e.Message:", register);

    protected void TakePayState(int state) =>
        m_eState = state == 0 ? ka_PayingState.SDKPaySuccess : ka_PayingState.SDKPayFail;

    /// <summary>The answer to a payment: logged as the store's own class logs it, then the state taken and passed on.</summary>
    protected Action<int, string> PayAnswer(Func<int, string, string>? logged, Func<Action<int, string>?> then) =>
        (state, message) =>
        {
            if (logged != null)
                ka_Debugger.Log(logged(state, message));
            TakePayState(state);
            then()?.Invoke(state, message);
        };

    /// <summary>An answer that is logged as the store's own class logs it, then passed on as it is.</summary>
    protected static Action<int, string> Logged(Func<int, string, string> line, Func<Action<int, string>?> then) =>
        (state, message) =>
        {
            ka_Debugger.Log(line(state, message));
            then()?.Invoke(state, message);
        };

    /// <summary>The log line of most stores' answers: the operation, its state and its message.</summary>
    protected static Func<int, string, string> Plain(string operation) =>
        (state, message) => $"{operation}:state={state},message={message}";

    /// <summary>The log line of the stores that answer as the payment callback does.</summary>
    protected static Func<int, string, string> Callback(string operation) =>
        (state, message) => $"{operation}.Callback->state={state},message{message}";
}
