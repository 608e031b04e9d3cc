/*
 * Shows one achievement as a row and carries out its claim. ViewTiny_Accomplishment clones the row
 * and calls InitUI, which may run again later with a different entry. The claim button sends a
 * request; OnClaimed plays the effects if the row still exists, then grants the items in either
 * case. The closing animation hands control back to the window, which moves the rows and refills
 * them.
 */
namespace Ostrova.Game;

/// <summary>The row of one achievement.</summary>
public class AchieveItem : Component
{
    const int FlyingCoins = 6;

    public Widget Face = null!;
    public ClickDad m_btnReceive = null!;

    Label m_lblTitle = null!;
    Label m_lblDescription = null!;
    Label m_lblRewardCount = null!;
    Label m_lblProgress = null!;
    Label m_lblLingQu = null!;
    CreepingBar m_sldProgress = null!;
    Node progress = null!;
    Node m_sprSeal = null!;
    Sprite m_sprIconBg = null!;
    IconItem m_RewardIcon = null!;
    Sprite go_BgLight = null!;
    /// <summary>
    /// Set by InitUI; the claim and reward code read it, so InitUI must run before the button can
    /// be used.
    /// </summary>
    ka_AchvData row = null!;

    public static Piece Row() => Kit.Part(out AchieveItem _, item => item.Layout());

    /// <summary>
    /// Fills the row from scratch, since RefreshItem gives an existing row another entry. Each part
    /// that depends on state is therefore set both ways, not just switched on.
    /// </summary>
    public void InitUI(MyAchievementData entry)
    {
        row = entry.m_AchvData;
        bool isUnderWay = entry.m_eState == Achievement.None;
        // Undoes the hiding done by playmove, or a claimed row would stay invisible after the
        // refill.
        Face.Alpha = 1;
        m_lblLingQu.Text = LocalizationFishS.Get("_Mailbox_message_05");
        m_lblTitle.Text = LocalizationFishS.Get(row.m_strCjId + AchieveInfo.PostFix01);
        // An achievement under way hides its description when m_iDescShow is 0; once reached or
        // claimed, the text is shown regardless.
        m_lblDescription.Text =
            isUnderWay && row.m_iDescShow == 0
                ? ""
                : LocalizationFishS.Get(row.m_strCjId + AchieveInfo.PostFix04, entry.m_iAllNum);
        // A claimed entry has progress -1, so a goal of 10 gives -0.1, which is raised to 0 below
        // for the bar. The bar and its label are hidden in that state.
        ShowReward();
        (progress.Active, m_btnReceive.Node.Active, m_sprSeal.Active) = (
            isUnderWay,
            entry.m_eState == Achievement.DoneNoGet,
            entry.m_eState == Achievement.Get
        );
        (m_sldProgress.Target, m_lblProgress.Text) = (
            Math.Max(entry.m_fPercent, 0),
            $"{entry.m_iDoneNum} / {entry.m_iAllNum}"
        );
        // The handler reads the row field when clicked, so it claims the achievement shown at that
        // moment.
        m_btnReceive.onClick = _ => NetLogin.Send<ResAchvReward>(new proto.ReqAchvReward(row.m_strCjId), OnClaimed);
    }

    void ShowReward()
    {
        string id = row.m_strRewardId;
        // Currencies use their own id as the picture and a shared background; other rewards take
        // both from the store data.
        bool isCurrency = id is ItemIds.Gold or ItemIds.Jewel;
        m_lblRewardCount.Text = $"{row.m_nRewardNum}";
        // With no store data or no picture, the count is already set but the earlier icon and
        // background stay.
        if ((isCurrency ? id : StoreItem.CreateStoreItemData(id)?.m_strTuBiao) is not { } picture)
            return;
        (m_RewardIcon.spriteName, m_sprIconBg.Picture) = (
            picture,
            isCurrency ? StoreInfoS.ARRSTRGRADE_ETC : StoreInfoS.GradeSprite(id)
        );
    }

    void OnClaimed(ResAchvReward reply)
    {
        // The window may close before the reply comes. Only the effects need a living row; the
        // items below are granted either way.
        if (this != null)
            Celebrate();
        ka_UserInfo.Instance.AddItems(reply.ArrEquips, isReplace: true, "Achv");
        CommUIRem.ShowReward(new Equip { ID = row.m_strRewardId, Count = row.m_nRewardNum }, seconds: 3);
        KaUtil.RefreshADMCtrl(reply.ResADM);
    }

    void Celebrate()
    {
        KaUtil.PlayCurrencyAnim(Node, FlyingCoins, row.m_strRewardId);
        PlayBgLight();
        // Hides the button at once, so the same reward is not requested again while the row
        // animates.
        m_btnReceive.Node.Active = false;
        // Started on PreStart because this row can be destroyed with its window before the routine
        // ends.
        PreStart.GoCoroutine(playmove(Node.GetInParent<ViewTiny_Accomplishment>()!));
    }

    /// <summary>A glow that swells over the claimed row and fades. It lives on by itself, so the row may move on.</summary>
    void PlayBgLight()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.GetChestItem);
        // The clone goes under the grandparent, outside the grid, so repositioning the rows does
        // not move it.
        var glow = go_BgLight.Node.Clone(Node.Parent!.Parent);
        (glow.Position, glow.Active) = (Node.Position, true);
        glow.ScaleTo(1.1f, 0.4f);
        glow.Get<Sprite>()!.FadeTo(0, 1).OnComplete(() => glow.Destroy());
    }

    // Runs on the boot object: a window closed meanwhile is left alone.
    IEnumerator playmove(ViewTiny_Accomplishment window)
    {
        // Makes the row invisible but keeps its place, so the rows below can slide over the gap.
        Face.Alpha = 0;
        yield return Wait.Seconds(0.1f);
        if (window == null)
            yield break;
        window.PlayAchieveMove(this);
        // Outlasts the 0.1 second slide, so the refill, which puts the rows back in their places,
        // does not cut it short.
        yield return Wait.Seconds(0.15f);
        if (window != null)
            window.RefreshItem();
    }

    Piece Layout() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Cell(out m_sprIconBg, out m_RewardIcon, out m_lblRewardCount, size: 92),
                        Kit.Column(
                            gap: 4,
                            Kit.Heading(out m_lblTitle).Font(26).Left(),
                            Kit.Caption(out m_lblDescription).Font(21).Left().Top().Lines(2).Height(50)
                        ),
                        Kit.Stack(
                                Kit.Column(
                                        gap: 4,
                                        Kit.Caption(out m_lblProgress).Font(20),
                                        CreepingBar.Of(out m_sldProgress, Tone.Secondary, height: 22)
                                    )
                                    .As(out progress),
                                Kit.SmallButton("", out m_btnReceive, Tone.Primary).As(out m_lblLingQu),
                                Kit.Stamp("Btn_Got", Tone.Gain).Scaled(0.85f).As(out m_sprSeal)
                            )
                            .Width(148)
                    )
                    .Fill(),
                Kit.Picture(out go_BgLight, "kit_plate").Tint(Palette.Gold).Fill().Hidden()
            )
            .As(out Face);
}
