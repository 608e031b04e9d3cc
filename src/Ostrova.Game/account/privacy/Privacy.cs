/*
 * Holds back the first registration until the player consents, then hands control to a stored
 * callback. Ask creates the component from its template and gives it that callback. OnCreated
 * picks one of two layouts by payment channel, wires the buttons of both, and parks the login's
 * connection stage at AgreePrivacy. Only Agree puts the stage back and removes the component; the
 * other buttons swap the visible part or quit the game.
 */
namespace Ostrova.Game;

/// <summary>The policy that some channels make a player accept before the first registration. Refusing leaves only going back or quitting.</summary>
public sealed partial class Privacy : Component
{
    public const string AgreedKey = "PrivacyAgree";

    const string TemplatePath = "View/VTiny/ViewTiny_Privacy";

    Node Vivo = null!,
        question = null!,
        NoAgreeTitle = null!;
    Node Yyb = null!,
        ShowAregg_yyb = null!,
        NoAgreeTitle_yyb = null!,
        page = null!;
    ClickDad btnAgree = null!,
        btnNoAgree = null!,
        btnKillGame = null!,
        btnGoAgree = null!;
    ClickDad btnAgree_yyb = null!,
        btnNoAgree_yyb = null!,
        btnKillGame_yyb = null!,
        btnGoAgree_yyb = null!,
        yinsi_yyb = null!,
        fuwu_yyb = null!,
        returnBtn_yyb = null!;
    Label privacyLable = null!,
        titleYYB = null!,
        contentYYB = null!;
    NetConnStage tempState;
    Action? agreeAct;

    public static void Ask(Action agreed) =>
        Resources.Instantiate(TemplatePath, UISceneManager.IViewTiny).Get<Privacy>()!.AgreeAct(agreed);

    public void AgreeAct(Action act) => agreeAct = act;

    protected override void OnCreated()
    {
        // Exactly one layout is active: Yyb on the yyb channel, Vivo on every other one.
        Yyb.Active = SingleAndroidPSdk.EPayTypeOnline == PayType_Online.yyb;
        Vivo.Active = !Yyb.Active;

        btnAgree.onClick = btnAgree_yyb.onClick = _ => Agree();
        btnKillGame.onClick = btnKillGame_yyb.onClick = _ => App.Quit();
        btnNoAgree.onClick = _ => ShowOnly(NoAgreeTitle);
        btnGoAgree.onClick = _ => ShowOnly(question);
        btnNoAgree_yyb.onClick = _ => ShowOnly(NoAgreeTitle_yyb);
        btnGoAgree_yyb.onClick = returnBtn_yyb.onClick = _ => ShowOnly(ShowAregg_yyb);
        yinsi_yyb.onClick = _ => ShowPage(LegalTexts.PolicyTitle, LegalTexts.Policy);
        fuwu_yyb.onClick = _ => ShowPage(LegalTexts.TermsTitle, LegalTexts.Terms);

        // Saved before it is overwritten, because Agree restores this value; in the other order it
        // would restore AgreePrivacy itself.
        tempState = NetLogin.EConnStage;
        NetLogin.EConnStage = NetConnStage.AgreePrivacy;
    }

    /// <summary>Shows one part of the layout in use.</summary>
    void ShowOnly(Node shown)
    {
        // The list spans both layouts, so a call leaves only the given part active. A new part
        // must be added here, or it stays as it was when another is shown.
        foreach (var part in (Node[])[question, NoAgreeTitle, ShowAregg_yyb, NoAgreeTitle_yyb, page])
            part.Active = part == shown;
    }

    void ShowPage(string title, string text)
    {
        (titleYYB.Text, contentYYB.Text) = (title, text);
        ShowOnly(page);
    }

    void Agree()
    {
        // The flag and the stage are written before the callback runs, so a callback that reads
        // either finds the agreed state.
        Prefs.SetInt(AgreedKey, 1);
        NetLogin.EConnStage = tempState;
        agreeAct?.Invoke();
        Node.Destroy();
    }
}
