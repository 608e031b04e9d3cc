namespace Ostrova.Dev;

public partial class Player
{
    const string SheetPay = "PaymentSheet/btnPay";
    const string SheetCancel = "PaymentSheet/btnCancel";

    /// <summary>Whether the payment service's sheet is asking.</summary>
    public bool SeesPaymentSheet => PaymentSheet.Open != null;

    /// <summary>Answers the payment service's sheet, which every real-money purchase opens, with its pay button.</summary>
    public void Pay() => AnswerSheet(SheetPay);

    /// <summary>Backs out of the payment service's sheet.</summary>
    public void CancelPayment() => AnswerSheet(SheetCancel);

    void AnswerSheet(Target button)
    {
        WaitUntil(() => SeesPaymentSheet);
        Click(button);
        WaitUntil(() => !SeesPaymentSheet);
    }
}
