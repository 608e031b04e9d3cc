namespace Ostrova.Game;

/// <summary>The call board: the announcements of the login, one row at a time, after the first fights or on demand.</summary>
public partial class ViewTiny_CallSBoard : IView_Tiny
{
    public const string TemplateName = "Viewtiny_CallBoard";
    const float SoundVolume = 0.3f;
    const float CloseSeconds = 0.1f;

    static ViewTiny_CallSBoard? registered;

    /// <summary>Runs when the board closes; the popup queue moves on through it.</summary>
    public Action? m_actCloseDef;

    /// <summary>Runs when the board is asked for a row beyond the list.</summary>
    public Action? Act_QueueOut;

    /// <summary>Set while the board is shown, until it is asked to close.</summary>
    public bool b_in;

    public static ViewTiny_CallSBoard Instance =>
        registered is { IsAlive: true, IsDying: false }
            ? registered
            : registered = (ViewTiny_CallSBoard)InstantiateIt(TemplateName)!;

    public static bool CanBeMade => UI_ViewPool.HasTemplate(TemplateName);

    /// <summary>Shows row <paramref name="index"/> of the usable rows.</summary>
    public void Show(int index)
    {
        var rows = CallBorad_QueueData.CanUseBoardDatas;
        if (index < 0 || index >= rows.Count)
        {
            Act_QueueOut?.Invoke();
            ka_UserInfo.Instance.firstInGame = false;
            CloseUI(null, true);
            return;
        }
        var row = rows[index];
        if (!CallItem.IsShownKind(row.CurrentUIEnum))
        {
            CloseUI(null, true);
            return;
        }
        Bg.Node.Active = TopAndBottomBorder.Active = true;
        In();
        item.Init(row);
    }

    public void CloseUI(Action? act, bool destroy)
    {
        b_in = false;
        Bg.Node.Active = false;
        bDestroyOnClose = destroy;
        ViewEffectCtrl.Close_TinyA1(this, act, CloseSeconds);
    }

    /// <summary>Queues the first usable row at the board's stage.</summary>
    public void SpecialIn() => ViewQueue.Begin_Add(QueueType.Board, () => Show(0), () => { });

    public override void In()
    {
        base.In();
        b_in = true;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, SoundVolume);
    }

    public override void Out()
    {
        base.Out();
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, SoundVolume);
        ShowBookBadge(true);
        RunOnce(ref m_actCloseDef);
    }

    /// <summary>The back key closes the board as its close buttons do, except during a lesson.</summary>
    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode && b_in)
            item.CloseUI();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        registered = this;
        Tag = "FPG";
        isFullScreen = true;
        bDestroyOnClose = true;
        ShowBookBadge(false);
    }

    // The board covers the home menu, whose badge for the book would otherwise shine through.
    static void ShowBookBadge(bool shown)
    {
        if (
            UISceneManager.IsInMain
            && ka_GameData.CanOpenFun(ka_CommonValue.FUNOPENBOOK)
            && ka_UserInfo.BookHaveNew()
            && UI_HouseMenu.Instance != null
        )
            UI_HouseMenu.Instance.m_goModeBookNew.Active = shown;
    }
}
