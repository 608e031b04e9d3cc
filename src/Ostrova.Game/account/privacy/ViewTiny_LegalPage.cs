namespace Ostrova.Game;

/// <summary>
/// The privacy policy or the terms of service, shown in the game with the address where a browser finds them, since a
/// desktop may have no browser to open.
/// </summary>
public partial class ViewTiny_LegalPage : IView_Tiny
{
    ClickDad m_btnClose = null!;
    ClickDad m_btnOk = null!;
    Label m_lblTitle = null!;
    Label m_lblText = null!;
    Label m_lblAddress = null!;

    public static ViewTiny_LegalPage Instance => SingleView<ViewTiny_LegalPage>.Instance;

    /// <param name="page">"privacy" or "terms".</param>
    public static void Show(string page)
    {
        string address = LegalTexts.AddressOf(page);
        App.OpenUrl(address);
        // A page still fading out would close under the new one: each opening makes its own.
        SingleView<ViewTiny_LegalPage>.TryKill();
        var window = Instance;
        bool privacy = page == "privacy";
        window.m_lblTitle.Text = privacy ? LegalTexts.PolicyTitle : LegalTexts.TermsTitle;
        window.m_lblText.Text = privacy ? LegalTexts.Policy : LegalTexts.Terms;
        window.m_lblAddress.Text = address;
        ViewEffectCtrl.Show_TinyA1(window);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        m_btnClose.onClick = m_btnOk.onClick = _ => ViewEffectCtrl.Close_TinyA1(this);
    }
}
