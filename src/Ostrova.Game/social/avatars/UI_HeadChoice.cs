namespace Ostrova.Game;

/// <summary>The avatar chooser: the built-in pictures, a photo from the camera or the album, and the sure button.</summary>
public partial class UI_HeadChoice : SoundedPopup
{
    public const int HEAD_ICON_COUNT = 25;
    public const int HEAD_PREFIX_DOUBLE_ZERO = 9;
    public const string AVATAR = "avatar";
    public const string TemplateName = "HeadChoiceField";

    const int MostTilt = 4;
    const float PressedScale = 1.2f;
    const float ScaleSeconds = 0.3f;
    const float PunchDegrees = 5;
    const float PunchSeconds = 1;
    const int PunchVibrato = 10;

    static UI_HeadChoice? cached;

    public readonly List<string> m_strListAvatarId = [];
    public string strSelectFishName = "";
    public Node? m_goSelect;
    public bool m_goSelecttween;
    public Action<UI_HeadChoice>? ActChoice;

    public static UI_HeadChoice Instance =>
        cached is { IsAlive: true, IsDying: false } ? cached : cached = (UI_HeadChoice)InstantiateIt(TemplateName)!;

    public static bool CanBeMade => UI_ViewPool.HasTemplate(TemplateName);

    /// <summary>Opens the chooser; the avatar's new text goes to the action once it has changed or the chooser closes.</summary>
    public void Show(Action<string> chosen)
    {
        show();
        ActChoice = _ => chosen(ka_UserInfo.SetData.m_strAvatar);
    }

    public void show()
    {
        // The popup takes its depth on the stack as it comes in; the list goes above it only then, or the frame
        // would lie over the pictures and take their touches.
        ViewEffectCtrl.Show_TinyA1(this, () => m_ScrollView.Panel.Depth = mPanel.Depth + 1);
        m_strListAvatarId.Clear();
        for (int number = 1; number <= HEAD_ICON_COUNT; number++)
            m_strListAvatarId.Add((number <= HEAD_PREFIX_DOUBLE_ZERO ? "00" : "0") + number);
        m_Grid.Node.DestroyChildren();
        for (int j = 1; j <= m_strListAvatarId.Count; j++)
            AddIcon(j, m_strListAvatarId[j - 1]);
        m_Grid.Reposition();
        m_ScrollView.ResetPosition();
    }

    void AddIcon(int position, string id)
    {
        var icon = m_goHeadIcon.Clone(m_Grid.Node);
        icon.Name = "Head" + id;
        icon.Active = true;
        icon.Get<Sprite>()!.Texture = Resources.TryLoad<Texture>("ScaleTexture/Head/" + id);
        int tilt = Rng.Range(0, MostTilt + 1) * (position % 2 == 1 ? -1 : 1);
        icon.LocalEuler = new(0, 0, tilt);
        OnclickEnhance.GetNew(icon).onClick = _ => Select(icon, id);
    }

    void Select(Node icon, string id)
    {
        LoadHeadImage.Instance.iszdy = false;
        strSelectFishName = id;
        if (m_goSelect != null)
        {
            m_goSelect.Find("Press")!.Active = false;
            m_goSelect.ScaleTo(1, ScaleSeconds);
        }
        m_goSelect = icon;
        icon.Find("Press")!.Active = true;
        icon.ScaleTo(PressedScale, ScaleSeconds);
        float tilt = icon.LocalEuler.Z > 180 ? icon.LocalEuler.Z - 360 : icon.LocalEuler.Z;
        m_goSelecttween = true;
        StartRoutine(Punch(icon, tilt, tilt < 0 ? PunchDegrees : -PunchDegrees));
        VoiceCtrl_UIS.Play(ka_UI_SOUND.HeadIcon, SoundVolume);
    }

    // A swing about z that dies away, back to the icon's own tilt.
    IEnumerator Punch(Node icon, float tilt, float degrees)
    {
        for (float t = 0; t < PunchSeconds && icon != null; t += Time.Delta)
        {
            float swing = MathF.Sin(t / PunchSeconds * PunchVibrato * MathF.PI) * (1 - t / PunchSeconds);
            icon.LocalEuler = new(0, 0, tilt + degrees * swing);
            yield return null;
        }
        if (icon != null)
            icon.LocalEuler = new(0, 0, tilt);
        m_goSelecttween = false;
    }

    /// <summary>
    /// Takes the touched picture, or the photo that the server has taken; a photo that it refused leaves the avatar
    /// as it was.
    /// </summary>
    public void ChangeAvatarIdx()
    {
        var photos = LoadHeadImage.Instance;
        if (photos.iszdy)
            strSelectFishName = photos.AcceptedHead >= Photos.FirstPhoto ? $"{photos.AcceptedHead}" : "";
        if (strSelectFishName == "")
            return;
        NetLogin.Send<SettingInfo?>(
            new proto.ReqSetting(new() { [AVATAR] = strSelectFishName }),
            reply =>
            {
                if (reply == null)
                    return;
                ka_UserInfo.SetData.m_strAvatar = $"{reply.Head:D3}";
                SingleView<ViewInner_CommTops>.TryGetFromCache().OrNull()?.UpdateFishMode();
                ActChoice?.Invoke(this);
            }
        );
    }

    public override void OnTinyEscape()
    {
        if (!Tut_Switch.IsTutMode)
            Close();
    }

    protected override bool SoundsOnceClosed => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnSure.onClick = _ =>
        {
            ChangeAvatarIdx();
            ViewEffectCtrl.Close_TinyA1(this);
        };
        m_btnClose.onClick = _ => Close();
        m_btnxiangji.onClick = _ => LoadHeadImage.Instance.OnclickXiangji();
        m_btnxiangce.onClick = _ => LoadHeadImage.Instance.OnclickXiangce();
        LoadHeadImage.PhotoRefused += OnPhotoRefused;
    }

    protected override void OnDestroyed() => LoadHeadImage.PhotoRefused -= OnPhotoRefused;

    void OnPhotoRefused(PhotoFault fault) =>
        m_lblHint.Text = LocalizationFishS.Get(fault == PhotoFault.TooLarge ? "_PhotoTooLarge" : "_PhotoNotPicture");

    void Close()
    {
        ActChoice?.Invoke(this);
        ViewEffectCtrl.Close_TinyA1(this);
    }
}
