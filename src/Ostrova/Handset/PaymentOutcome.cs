namespace Ostrova;

/// <summary>What the stand-in for the phone's payment services makes of a payment that the player chose to pay on its sheet.</summary>
public enum PaymentOutcome
{
    /// <summary>The service takes the money and tells the server at once.</summary>
    Paid,

    /// <summary>The service refuses the payment.</summary>
    Failed,

    /// <summary>The money is taken, but the service tells the server only some seconds after the game.</summary>
    Late,
}
