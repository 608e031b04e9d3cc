namespace Ostrova.Game;

/// <summary>The policy that some channels make a player accept before the first registration. Refusing leaves only going back or quitting.</summary>
public sealed partial class Privacy : Component
{
    public const string AgreedKey = "PrivacyAgree";

    const string TemplatePath = "View/VTiny/ViewTiny_Privacy";

    Node question = null!,
        Vivo = null!,
        Yyb = null!,
        NoAgreeTitle = null!,
        page = null!;
    ClickDad btnAgree = null!,
        btnNoAgree = null!,
        btnKillGame = null!,
        btnGoAgree = null!;
    ClickDad yinsi_yyb = null!,
        fuwu_yyb = null!,
        returnBtn_yyb = null!;
    Label privacyLable = null!,
        ShowAregg_yyb = null!,
        titleYYB = null!,
        contentYYB = null!;
    NetConnStage tempState;
    Action? agreeAct;

    public static void Ask(Action agreed) =>
        Resources.Instantiate(TemplatePath, UISceneManager.IViewTiny).Get<Privacy>()!.AgreeAct(agreed);

    public void AgreeAct(Action act) => agreeAct = act;

    protected override void OnCreated()
    {
        // One channel wants the whole policy in view, the other a summary with links.
        Yyb.Active = SingleAndroidPSdk.EPayTypeOnline == PayType_Online.yyb;
        Vivo.Active = !Yyb.Active;

        btnAgree.onClick = _ => Agree();
        btnNoAgree.onClick = _ => ShowOnly(NoAgreeTitle);
        btnKillGame.onClick = _ => App.Quit();
        btnGoAgree.onClick = returnBtn_yyb.onClick = _ => ShowOnly(question);
        yinsi_yyb.onClick = _ => ShowPage(LegalTexts.PolicyTitle, LegalTexts.Policy);
        fuwu_yyb.onClick = _ => ShowPage(LegalTexts.TermsTitle, LegalTexts.Terms);

        tempState = NetLogin.EConnStage;
        NetLogin.EConnStage = NetConnStage.AgreePrivacy;
    }

    void ShowOnly(Node shown) =>
        (question.Active, NoAgreeTitle.Active, page.Active) = (shown == question, shown == NoAgreeTitle, shown == page);

    void ShowPage(string title, string text)
    {
        (titleYYB.Text, contentYYB.Text) = (title, text);
        ShowOnly(page);
    }

    void Agree()
    {
        Prefs.SetInt(AgreedKey, 1);
        NetLogin.EConnStage = tempState;
        agreeAct?.Invoke();
        Node.Destroy();
    }
}
