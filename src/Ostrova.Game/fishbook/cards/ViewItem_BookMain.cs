namespace Ostrova.Game;

/// <summary>A place's card in the book's catalogue; pressing it turns to the place's page.</summary>
public partial class ViewItem_BookMain : IViewItem
{
    const float _fSpeed = 1.66f;
    const float LockedAlpha = 0.4f;

    /// <summary>Once the bar has filled this much of its way, it does not start again.</summary>
    const float PlayedShare = 0.3f;

    public ka_HandBookMainData m_data = null!;

    int m_iMainId;
    float _fPercentEnd,
        _fPecentNum_X;
    bool _bShowPercentAnima,
        m_bPlayComplete;
    bool isOnClick = true;

    /// <summary>False for a locked place.</summary>
    bool isOnClick02 = true;

    /// <summary>The player's level at which a locked place opens.</summary>
    int openLevel;

    public void Init(int pageIndex, ka_HandBookMainData page)
    {
        (m_iMainId, m_data) = (pageIndex, page);
        Node.Name = page.m_strHandBookID;
        mainBG.Picture = BackdropOf(pageIndex);
        m_sprIcon.Picture = EmblemOf(page);
        m_lblName.Text = $"[i]{LocalizationFishS.Get(page.m_strHandBookID)}[/i]";
    }

    /// <summary>The picture behind a place's card, from 0.</summary>
    internal static string BackdropOf(int pageIndex) => $"tex_00{pageIndex + 1}_01";

    /// <summary>The emblem of a place's card: its rarest fish.</summary>
    internal static string EmblemOf(ka_HandBookMainData page) => page.m_strIconID.Replace("feb", "tex");

    public void SetProgressText(int count)
    {
        m_lblPerCent.Text = $"{count}/{m_data.m_iFishCount}";
        _fPercentEnd = (float)count / m_data.m_iFishCount;
        m_bPlayComplete |= count < 1;
        if (!_bShowPercentAnima && !m_bPlayComplete)
            _PlayFillProcessAnima();
    }

    public void SetGrade(int starLevel)
    {
        foreach (var (i, star) in m_stars.Index())
            star.Active = i < starLevel - 1;
        m_sprGrade.Node.Active = starLevel is >= 1 and <= BookGrades.Count + 1;
        m_sprGrade.Picture = m_sprGrade.Node.Active ? BookPictures.Grade(starLevel - 1) : "";
    }

    public void SetNewActive(bool isNew) => m_sprNew.Active = isNew;

    /// <summary>Locks the card for good; a press names the level that opens the place.</summary>
    public void CloseItemNew(int level)
    {
        openLevel = level;
        mainBG.Color = Color.White.WithAlpha(LockedAlpha);
        m_sprIcon.Color = Palette.Navy.WithAlpha(LockedAlpha);
        (wanChengDu.Active, padlock.Active, isOnClick02) = (false, true, false);
    }

    public void _PlayFillProcessAnima() => (_fPecentNum_X, _bShowPercentAnima) = (0, true);

    public void Go(int pageIndex) =>
        ViewTiny_FishBook.Instance.OnViewToSub(pageIndex + 1, bDir: false, bComeFromCatalog: true, bFromChoose: false);

    protected override void OnCreated() => m_btnEnter.onClick = _ => Enter();

    protected override void OnEnabled() => isOnClick = true;

    protected override void Tick()
    {
        if (!_bShowPercentAnima)
            return;
        m_bPlayComplete |= _fPecentNum_X >= _fPercentEnd * PlayedShare;
        _bShowPercentAnima = _fPecentNum_X < _fPercentEnd;
        _fPecentNum_X = Math.Min(_fPecentNum_X + Time.Delta * _fSpeed, _fPercentEnd);
        m_spSilderAmount.FillAmount = _fPecentNum_X;
    }

    void Enter()
    {
        if (!isOnClick02)
            CommUIRem.ShowCommonMark("_Level_Open", args: openLevel);
        if (!isOnClick || !isOnClick02)
            return;
        isOnClick = false;
        VoiceCtrl_UIS.Play(ka_UI_SOUND.BookClick);
        Go(m_iMainId);
    }
}
