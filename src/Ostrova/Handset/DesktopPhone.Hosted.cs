using System.Collections;
using System.Text;
using Ostrova.Game;
using Ostrova.Protocol;
using Ostrova.Server;

namespace Ostrova;

// On a server that someone hosts, the server plays the payment service: it says whether it would take an order before
// the sheet opens, and takes the payment when the player pays. Whatever it answers, the player is told.
public sealed partial class DesktopPhone
{
    static readonly TimeSpan ServicePatience = TimeSpan.FromSeconds(15);

    const string Unreachable = "_PayStandIn_Unreachable";
    const string StillPending = "_PayStandIn_Pending";

    // The ask never left: no connection to the server could be made.
    const string NotReached = "";

    static readonly Dictionary<string, string> RefusalTexts = new()
    {
        [PaymentStandIn.Outcomes.Off] = "_PayStandIn_Off",
        [PaymentStandIn.Outcomes.Session] = "_PayStandIn_Session",
        [PaymentStandIn.Outcomes.Order] = "_PayStandIn_Order",
        [PaymentStandIn.Outcomes.Goods] = "_PayStandIn_Goods",
    };

    static PaymentStandIn.Asked Asking(string order, string productId, int charged, bool store) =>
        new()
        {
            UID = GoUtilS.UID,
            WebKey = NetLogin.WebKey,
            OrderID = order,
            ProductID = productId,
            Price = charged,
            Store = store,
        };

    /// <summary>Asks whether the server would take the order; only then may the sheet open.</summary>
    static void AskTheServer(PaymentStandIn.Asked asked, Action whenTaken, Action whenNot) =>
        Ask(
            asked,
            answer =>
            {
                if (answer?.Outcome == PaymentStandIn.Outcomes.Taken)
                {
                    whenTaken();
                    return;
                }
                ViewTiny_CommonPrompt.InstantiateSimple(
                    answer is null or { Outcome: NotReached } ? Unreachable : RefusalText(answer)
                );
                whenNot();
            }
        );

    void ChargeOnTheServer(string operation, PaymentStandIn.Asked asked, string message)
    {
        asked.Charge = true;
        Ask(
            asked,
            answer =>
            {
                switch (answer)
                {
                    case { Outcome: NotReached }:
                        ViewTiny_CommonPrompt.InstantiateSimple(Unreachable);
                        Answer(operation, Refused, message);
                        break;
                    case null:
                        // It may have gone through: the order is then delivered at the next start, and asked about
                        // meanwhile as after any payment.
                        ViewTiny_CommonPrompt.InstantiateSimple(StillPending);
                        Answer(operation, Succeeded, message);
                        break;
                    case { Outcome: PaymentStandIn.Outcomes.Taken } when asked.Store:
                        Answer(operation, Succeeded, $"GPA.{asked.OrderID}&{answer.Purchase}&{answer.Seal}");
                        break;
                    case { Outcome: PaymentStandIn.Outcomes.Taken }:
                        Answer(operation, Succeeded, message);
                        break;
                    default:
                        ViewTiny_CommonPrompt.InstantiateSimple(RefusalText(answer));
                        Answer(operation, Refused, message);
                        break;
                }
            }
        );
    }

    static string RefusalText(PaymentStandIn.Answer answer) =>
        RefusalTexts.GetValueOrDefault(answer.Outcome, RefusedByTheService);

    /// <summary>Posts off the main thread, and hands the answer back on it; null when none came.</summary>
    static void Ask(PaymentStandIn.Asked asked, Action<PaymentStandIn.Answer?> then)
    {
        string body = WireJson.Write(asked);
        string address = ServerSettings.Current.WebAddress(ServerSettings.Current.Port, PaymentStandIn.Path);
        var posted = Task.Run(() => Post(address, body, asked.OrderID ?? ""));
        PreStart.GoCoroutine(WhenDone(posted, then));
    }

    static IEnumerator WhenDone(Task<PaymentStandIn.Answer?> posted, Action<PaymentStandIn.Answer?> then)
    {
        yield return Wait.Until(() => posted.IsCompleted);
        then(posted.Result);
    }

    static async Task<PaymentStandIn.Answer?> Post(string address, string body, string order)
    {
        using var patience = new CancellationTokenSource(ServicePatience);
        try
        {
            using var content = new StringContent(body, Encoding.UTF8, "application/json");
            using var response = await Http.PostAsync(address, content, patience.Token);
            string text = await response.Content.ReadAsStringAsync(patience.Token);
            if (response.IsSuccessStatusCode && WireJson.TryRead<PaymentStandIn.Answer>(text) is { } answer)
                return answer;
            Log.Warning($"The server's payment service did not answer for order {order}: {(int)response.StatusCode}.");
        }
        catch (HttpRequestException e)
            when (e.HttpRequestError
                    is HttpRequestError.ConnectionError
                        or HttpRequestError.SecureConnectionError
                        or HttpRequestError.NameResolutionError
            )
        {
            // Nothing was sent, so nothing can have been paid.
            Log.Warning($"The server's payment service could not be reached for order {order}: {e.Message}");
            return new(NotReached);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            Log.Warning($"The server's payment service could not be reached for order {order}: {e.Message}");
        }
        return null;
    }
}
