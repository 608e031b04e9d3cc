using System.Globalization;

namespace Ostrova.Game;

/// <summary>One festival task of the knot panel: its text and progress, its knots, and a way to go and do it or claim it.</summary>
public sealed class Item : Component
{
    /// <summary>What each task slot asks before it can be claimed: log in, five fish, then one of each.</summary>
    public static readonly int[] m_ArrQuest = [1, 5, 1, 1, 1, 1, 1];

    static readonly string[] SlotIds = ["xc_001", "xc_002", "xc_003", "xc_004", "xc_005", "xc_006", "xc_007"];
    const string SameSceneKey = "_XinChunSameSceneDes";

    public ClickDad m_btn_goto = null!;
    public ClickDad m_ClickIcon = null!;
    public Node m_sprBlack = null!;
    public Node m_spr_Finish = null!;
    public Node m_spr_itemBg = null!;
    public Label m_lbl_tex = null!;
    public Label m_lbl_count = null!;
    public ClickDad m_btn_reward = null!;
    public Node m_spr_Rewarded = null!;
    public Label m_lblDes2 = null!;
    public Label m_lblFixedDes2 = null!;

    /// <summary>Sends the claim of the row's task.</summary>
    public Action? ClickEvent;

    ViewTiny_ChineseKnotAct? panel;

    /// <summary>The slot of a task id, or -1 for an id without one.</summary>
    public static int SlotOf(string id) => Array.IndexOf(SlotIds, id);

    // What the knot's icon and the button leave of the row for the task's texts.
    const float TextWidth = 240;

    public static Piece Face(Item row) =>
        Kit.Stack(
            Kit.Picture("kit_row").Fill(),
            Kit.Picture("kit_row_own").Fill().Hidden().As(out row.m_spr_itemBg),
            Kit.Row(
                    Kit.Icon("icon_knot", 64).Clickable(out row.m_ClickIcon),
                    Kit.Column(
                        4,
                        Kit.Stack(
                                Kit.Text(out row.m_lbl_tex).Left().Width(TextWidth),
                                Kit.Column(
                                    0,
                                    Kit.Text(out row.m_lblDes2).Left().Width(TextWidth).Hidden(),
                                    Kit.Caption(out row.m_lblFixedDes2).Left().Width(TextWidth).Hidden()
                                )
                            )
                            .Height(56),
                        Kit.Line(Side.Left, Kit.Icon("icon_knot", 30), Kit.Text(out row.m_lbl_count).Font(24))
                    ),
                    Kit.Stack(
                            Kit.SmallButton("Knot_Go", out row.m_btn_goto),
                            Kit.Picture("kit_pill_disabled").Size(148, 68).Alpha(0.25f).As(out row.m_sprBlack),
                            Kit.SmallButton("Knot_Claim", out row.m_btn_reward, Tone.Primary).Hidden(),
                            Kit.Icon("icon_tick", 40).At(60, 30).Hidden().As(out row.m_spr_Finish),
                            Kit.Stamp("Knot_Claimed", Tone.Gain).Hidden().As(out row.m_spr_Rewarded)
                        )
                        .Size(160, 80)
                )
                .Pad(16, 0)
        );

    protected override void OnCreated()
    {
        (m_btn_goto.Node.Active, m_sprBlack.Active) = (true, true);
        (m_btn_reward.Node.Active, m_spr_itemBg.Active, m_spr_Finish.Active, m_spr_Rewarded.Active) = (
            false,
            false,
            false,
            false
        );
    }

    public void InitializeItem(ka_XinChunData row, ViewTiny_ChineseKnotAct? owner = null)
    {
        panel = owner;
        m_ClickIcon.onClick = _ => SingleView<ViewTiny_Introduce>.Instance.Show();
        m_lbl_count.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", row.XC_rewardCount);
        IniButton(row);
        int slot = SlotOf(row.XC_id);
        int progress = 0;
        if (slot >= 0)
        {
            var record = ka_UserInfo.UserData.m_SpeData;
            progress = record?.SpeCdn.ElementAtOrDefault(slot) ?? 0;
            CanReward(progress >= m_ArrQuest[slot]);
            ClickEvent = () => Claim(slot, row.XC_rewardCount);
            if (record?.SpeRrd.ElementAtOrDefault(slot) == 1)
                DeActivateBtn();
        }
        WriteTexts(row.XC_id, progress);
    }

    public void IniButton(ka_XinChunData row)
    {
        m_btn_reward.onClick = _ => GiveReward(row.XC_rewardCount, row.XC_id);
        m_btn_goto.onClick = _ => GoCurrentLevelScene();
    }

    void WriteTexts(string id, int progress)
    {
        string text = LocalizationFishS.Get(id, progress);
        bool first = id is "xc_001" or "xc_002";
        m_lbl_tex.Node.Active = first;
        (m_lblDes2.Node.Active, m_lblFixedDes2.Node.Active) = (!first, !first);
        if (first)
            m_lbl_tex.Text = text;
        else
        {
            m_lblDes2.Text = text;
            m_lblFixedDes2.Text = LocalizationFishS.Get(SameSceneKey);
        }
    }

    public void ActiviateReward() => CanReward(true);

    public void CanReward(bool can)
    {
        (m_spr_Finish.Active, m_btn_reward.Node.Active, m_spr_itemBg.Active) = (can, can, can);
        (m_btn_goto.Node.Active, m_sprBlack.Active) = (!can, !can);
    }

    public void DeActivateBtn()
    {
        (m_spr_Finish.Active, m_btn_reward.Node.Active) = (false, false);
        m_spr_Rewarded.Active = true;
    }

    /// <summary>
    /// Claims the task. The knots' popup and the claimed mark wait for the server's answer, so that a claim that
    /// fails is not shown as paid; the button stays off meanwhile, so that the claim goes once.
    /// </summary>
    public void GiveReward(int count, string id)
    {
        GoUtilS.Evt("GetZGJ", $"{id}+Count:{count}");
        m_btn_reward.isEnabled = false;
        ClickEvent?.Invoke();
    }

    void Claim(int slot, int count) =>
        FestivalRequests.Send(
            new proto.ReqXinChunAct(slot, 1, count, ""),
            text =>
            {
                if (!ka_XinChunCommon.TakeRecord(text))
                    return;
                if (this != null)
                    DeActivateBtn();
                ka_XinChunCommon.GiveXinChunjie(count);
                panel.OrNull()?.RefreshItems();
            },
            onUnanswered: () =>
            {
                if (this != null)
                    m_btn_reward.isEnabled = true;
            },
            hold: () =>
            {
                if (this != null)
                    m_btn_reward.isEnabled = false;
            }
        );

    /// <summary>Goes fishing at the furthest place reached, and closes the festival's windows.</summary>
    public void GoCurrentLevelScene()
    {
        KaUtil.GoFishing(Math.Max(ka_UserInfo.UserData.MaxPlaceIdx, 1));
        panel.OrNull()?.CloseUI();
        SingleView<ViewTiny_Activity>.TryGetFromCache().OrNull()?.Close();
    }
}
