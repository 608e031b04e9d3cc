/*
 * Fills a prebuilt row of reward cells and runs the caller's action once the player confirms. Init
 * sets the texts, cells and button but does not open the popup; that is left to In. In and Out are
 * a pair that switches the camera blur on and off.
 */
namespace Ostrova.Game;

/// <summary>Shows a row of rewards under a title. Only its button closes it.</summary>
public partial class ViewTiny_RewardCommon : IView_Tiny
{
    const int CatchWithOwnTexts = 17;
    const int CellPitch = 98;
    const int RowY = -31;

    public ClickDad btnSure = null!;
    public Label lblTitle = null!;
    public Label lblDesc = null!;
    public Node tmParent = null!;
    public Node[] arrRewardItem = [];
    public Sprite[] arrRewardStar = [];
    public IconItem[] arrRewardIcon = [];
    public Label[] arrRewardDuring = [];

    public void Init(string rewardId, List<Equip> rewards, string failOrWin, Action? act)
    {
        // The suffix joins both keys: with "A" and "Win" they are "A_TitleWin" and "A_DescWin",
        // otherwise "A_Title" and "A_Desc".
        var ending = ka_UserInfo.UserData.CatchCnt_EqualCtrl(CatchWithOwnTexts) ? failOrWin : "";
        lblTitle.Text = LocalizationFishS.Get($"{rewardId}_Title{ending}");
        lblDesc.Text = LocalizationFishS.Get($"{rewardId}_Desc{ending}");

        // Rewards beyond the built cells are dropped.
        var count = Math.Min(rewards.Count, arrRewardItem.Length);
        // Shifts the row left by half its span to centre it: 3 rewards give -98, so the cells
        // stand at -98, 0 and 98.
        tmParent.LocalPosition = new((1 - count) * CellPitch / 2, RowY, 0);
        for (var i = 0; i < count; i++)
            ShowReward(i, rewards[i]);

        btnSure.onClick = _ =>
        {
            Out();
            act?.Invoke();
        };
    }

    public override void In()
    {
        base.In();
        CameraSubst.SetFailedBlur(true);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn);
    }

    public override void Out()
    {
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut);
        CameraSubst.SetFailedBlur(false);
        base.Out();
    }

    /// <summary>
    /// Left empty so that escape does not close the popup and skip the action.
    /// </summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
    }

    void ShowReward(int cell, Equip reward)
    {
        // A rod or reel shows "x1" whatever its Count.
        var isTackle =
            ka_PropCommon.IsExistProp(ka_PropType.PT_Rod, reward.ID)
            || ka_PropCommon.IsExistProp(ka_PropType.PT_Reel, reward.ID);
        arrRewardItem[cell].Active = true;
        arrRewardStar[cell].Picture = StoreInfoS.GradeSprite(reward.ID);
        arrRewardIcon[cell].spriteName = reward.ID;
        arrRewardDuring[cell].Text = $"x{(isTackle ? 1 : reward.Count)}";
    }
}
