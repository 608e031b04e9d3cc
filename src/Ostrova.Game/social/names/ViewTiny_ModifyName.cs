namespace Ostrova.Game;

/// <summary>Lets the player type or roll a new nickname, and checks it before it is sent.</summary>
public sealed partial class ViewTiny_ModifyName : IView_Tiny
{
    public const float BackdropAlpha = 100 / 255f;

    /// <summary>How far the price moves aside for the jewel.</summary>
    const float PriceShift = 22;

    static readonly Dictionary<NameFault, string> Objections = new()
    {
        [NameFault.Empty] = "_Friend_Message_34",
        [NameFault.TooShort] = "_Friend_Message_17",
        [NameFault.TooLong] = "_Friend_Message_18",
        [NameFault.Prohibited] = "_Friend_Message_16",
    };

    public TextInput m_strInput = null!;
    public ClickDad m_btnOK = null!,
        m_btnDice = null!,
        m_btnClose = null!;
    Node sprJewel = null!;

    string m_strProhibiteText = "";
    string strPrice = "";
    string m_lastName = "";

    public static ViewTiny_ModifyName Instance => SingleView<ViewTiny_ModifyName>.Instance;

    static ka_SettingData Settings => ka_UserInfo.SetData;

    public void Show()
    {
        Node.Active = true;
        StartRoutine(Open());
    }

    public void CloseUI() => ViewEffectCtrl.Close_TinyA1(this);

    public override void Out()
    {
        if (IsDying)
            return;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        if (Tut_Switch.sm_bTutToName)
        {
            // The guide greets the player by the name that they have, which is not one that was refused.
            Tut_Switch.strNameToTut = Settings.m_strName;
            Tut_Switch.TutToName();
        }
        base.Out();
    }

    protected override void OnCreated()
    {
        isFullScreen = bDestroyOnClose = true;
        base.OnCreated();
        m_strProhibiteText = Resources.Load<string>(LangS.GetNickNamePath() + LangS.StrForbidName) ?? "{}";

        if (Tut_Switch.sm_bTutToName)
            m_btnOK.SetText("_Btn_Sure");
        else if (Settings.m_iNameTimes < NameRules.FreeChanges)
            m_btnOK.SetText("_FirstFree");
        else
            NetLogin.Send(new proto.ReqNamePrice(), results => ShowPrice((string)results[0]));

        m_btnOK.onClick = _ => Confirm(m_strInput.Text);
        m_btnDice.onClick = _ => RollName();
        m_btnClose.onClick = _ => Out();
    }

    static void Refuse(string text) => ViewTiny_CommonPrompt.InstantiateSimple(text).Btn1Text("_Confirm");

    IEnumerator Open()
    {
        yield return null;
        In();
        mBgCollider.OrNull()?.Get<Widget>()?.Alpha = BackdropAlpha;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
        m_strInput.Text = m_lastName = Settings.m_strName;
        // The field takes the typing at once, while the window still comes in and holds off the clicks: the first
        // letters of a quick player replace the name rather than go nowhere.
        m_strInput.FocusAll();
        if (Tut_Switch.sm_bTutToName)
            Tut_Switch.strNameToTut = m_lastName;
    }

    void ShowPrice(string price)
    {
        if (!IsAlive)
            return;
        m_btnOK.Text.Text = strPrice = price;
        sprJewel.Active = int.TryParse(price, out int jewels) && jewels >= 1;
        m_btnOK.Text.Node.LocalPosition = m_btnOK.Text.Node.LocalPosition with { X = sprJewel.Active ? PriceShift : 0 };
    }

    void RollName()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.RandomAttr);
        m_strInput.Text = ka_NickNameData.Instance.Draw();
    }

    void Confirm(string name)
    {
        if (ObjectionTo(name) is { } objection)
            Refuse(objection);
        else if (Tut_Switch.sm_bTutToName)
            TakeFirstName(name);
        else if (name == m_lastName)
            Refuse("_NameSame");
        else
            AskToMakeSure(name);
    }

    string? ObjectionTo(string name)
    {
        if (NameRules.FirstForbidden(name) is { } character)
            return LocalizationFishS.Get("_ExistChar") + Shown(character);
        return name == Settings.m_strName
            ? null
            : Objections.GetValueOrDefault(NameRules.Check(name, m_strProhibiteText));
    }

    /// <summary>A sign in quotes; a space, which would print as nothing, by its name.</summary>
    static string Shown(char character) =>
        char.IsWhiteSpace(character) ? LocalizationFishS.Get("_ExistChar_Space") : $"“{character}”";

    void TakeFirstName(string name)
    {
        if (name != m_lastName)
        {
            NameChange.Send(name, changed: CloseIfOpen, refused: CloseIfOpen);
            return;
        }
        Settings.m_iNameTimes++;
        Out();
    }

    void AskToMakeSure(string name)
    {
        mPanel.Alpha = 0;
        SingleView<ViewTiny_NameSure>.Instance.Show(name, strPrice, () => mPanel.OrNull()?.Alpha = 1);
    }

    void CloseIfOpen()
    {
        if (IsAlive)
            Out();
    }
}
