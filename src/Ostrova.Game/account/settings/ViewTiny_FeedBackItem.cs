/*
 * Sends the player's message and contact to the server, and closes once the server reports them
 * stored. Submit registers OnAnswer before it sends, so the handler is in place when the reply
 * comes. A failed answer only shows a mark, and the form keeps its text for another try.
 */
namespace Ostrova.Game;

/// <summary>The form in which the player writes to the game's support.</summary>
public sealed partial class ViewTiny_FeedBackItem : IView_Tiny
{
    const string Stored = "1";

    public Panel inputDeath = null!;

    TextInput m_reqFeedBackText = null!,
        m_Postbox = null!;
    ClickDad m_btnback = null!,
        m_btnrefer = null!;

    public static ViewTiny_FeedBackItem Instance => SingleView<ViewTiny_FeedBackItem>.Instance;

    public void _Close() => Out();

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnback.onClick = _ => CloseWithRatingPanel();
        m_btnrefer.onClick = _ => Submit();
        if (SingleAndroidPSdk.EPayTypeOnline is PayType_Online.aligames or PayType_Online.wdj)
            m_Postbox.Placeholder!.Text = "";
    }

    static void OnAnswer(proto.ResFeedBack answer)
    {
        // Trimmed first, so " 1 " counts as stored; null or any other text counts as failed.
        bool isStored = answer.Data?.Trim() == Stored;
        CommUIRem.ShowCommonMark(isStored ? "_Commentsucceed" : "_CommentFailed");
        // The player may have closed the form before the answer came, so Instance is used only
        // while the form is still up.
        if (isStored && SingleView<ViewTiny_FeedBackItem>.IsLifeOn(needRunning: true))
            Instance.CloseWithRatingPanel();
    }

    void Submit()
    {
        // Only the message is required; the contact may be left empty.
        if (string.IsNullOrWhiteSpace(m_reqFeedBackText.Text))
        {
            CommUIRem.ShowCommonMark("_CommentNull");
            return;
        }
        var peer = NetLogin.Instance.peer;
        peer.RegisterMessage<proto.ResFeedBack>(OnAnswer);
        peer.SendMessage(new proto.ReqFeedBack(m_reqFeedBackText.Text, m_Postbox.Text));
    }

    void CloseWithRatingPanel()
    {
        _Close();
        if (SingleView<ViewInner_GoodPing>.IsLifeOn(needRunning: true))
            SingleView<ViewInner_GoodPing>.Instance.Out();
    }
}
