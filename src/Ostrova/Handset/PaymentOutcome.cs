namespace Ostrova;

/// <summary>What the stand-in for the phone's payment services makes of each payment.</summary>
public enum PaymentOutcome
{
    /// <summary>The service takes the money and tells the server at once.</summary>
    Paid,

    /// <summary>The player backs out in the service's own window.</summary>
    Cancelled,

    /// <summary>The service refuses the payment.</summary>
    Failed,

    /// <summary>The money is taken, but the service tells the server only some seconds after the game.</summary>
    Late,
}
