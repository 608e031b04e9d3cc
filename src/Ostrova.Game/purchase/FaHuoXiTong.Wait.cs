namespace Ostrova.Game;

// The wait between a channel's word that a payment went through and the server's delivery of it.
public partial class FaHuoXiTong
{
    const float WaitServiceSeconds = 5;

    /// <summary>The prompt that the delivery wait shows once it has waited long enough; null while there is none.</summary>
    ViewTiny_CommonPrompt? _viewWaitService;

    public bool IsWaitPromptShown => _viewWaitService != null;

    /// <summary>Shows the spinner for a while, then tells the player that the goods are on their way.</summary>
    public void SDKPayOK_WaitServiceOK() => StartRoutine(_WaitService(WaitServiceSeconds));

    /// <summary>Ends the delivery wait, whichever stage it has reached.</summary>
    public void CloseWaitService()
    {
        StopRoutine(nameof(_WaitService));
        View_Masks.Instance.LockCircle(false);
        if (_viewWaitService != null)
            _viewWaitService.Hide();
        _viewWaitService = null;
    }

    // The wait is always the same; the argument is kept for the callers that name one.
    IEnumerator _WaitService(float _)
    {
        View_Masks.Instance.LockCircle(true);
        yield return Wait.Seconds(WaitServiceSeconds);
        View_Masks.Instance.LockCircle(false);
        ViewTiny_CommonPrompt? prompt = null;
        prompt = ViewTiny_CommonPrompt.InstantiateSimple(
            "_Pay_SucWaitGive",
            () =>
            {
                if (_viewWaitService == prompt)
                    _viewWaitService = null;
            }
        );
        prompt.Btn1Text("_IGotIt");
        _viewWaitService = prompt;
    }
}
