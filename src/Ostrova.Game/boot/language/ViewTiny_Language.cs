/*
 * Lets the player choose among three languages and saves the choice before closing the game.
 * OnCreated marks the toggle that fits the current language, and the OK button leads through
 * AskToConfirm to StoreAndQuit. The toggles hold the state: Choice reads them afresh at each use,
 * giving the name to store and the name to show.
 */
namespace Ostrova.Game;

/// <summary>Lets the player pick the language, which holds from the next start.</summary>
public sealed partial class ViewTiny_Language : IView_Tiny
{
    ClickDad btnClose = null!;
    ClickDad btnOk = null!;
    Toggle togChinese = null!;
    Toggle togTrandition = null!;
    Toggle togEnglish = null!;

    public static ViewTiny_Language Instance => SingleView<ViewTiny_Language>.Instance;

    (string? StoredName, string ShownName) Choice =>
        togChinese.Value ? (LangS.strChinese, "简体中文")
        : togEnglish.Value ? (LangS.strEnglish, "English")
        : togTrandition.Value ? (LangS.strTraditional, "繁體中文")
        : (null, "English");

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => Out();
        btnOk.onClick = _ => AskToConfirm();
        // The toggles are set silently so that filling in the current language does not count as a
        // click.
        togChinese.SetSilently(LangS.eLan == Language.Lan_Chinese);
        togTrandition.SetSilently(LangS.eLan == Language.Lan_ChineseTrandition);
        togEnglish.SetSilently(LangS.IsEnglish);
    }

    void AskToConfirm()
    {
        var prompt = ViewTiny_CommonPrompt.InstantiateIt();
        prompt.TitleText("_SelLanguage");
        prompt.ContentText1(LocalizationFishS.Get("_SelLanguageTip", Choice.ShownName));
        prompt.BtnType(once: false);
        prompt.Btn2Text("_Btn_Cancel");
        prompt.ActJudge2 = _ => prompt.Hide();
        prompt.ActJudge1 = (_, isConfirmed) =>
        {
            prompt.Hide();
            // The prompt is hidden on either answer, but a refusal leaves this view open with its
            // toggles as they were.
            if (isConfirmed)
                StoreAndQuit();
        };
        prompt.Show();
    }

    void StoreAndQuit()
    {
        // With no toggle on, StoredName is null, so the saved choice stays as it was and the game
        // still closes.
        if (Choice.StoredName is { } name)
        {
            ka_Debugger.Log("Select-" + Choice.ShownName);
            Prefs.SetString(LangS.ChoiceKey, name);
        }
        Out();
        App.Quit();
    }
}
