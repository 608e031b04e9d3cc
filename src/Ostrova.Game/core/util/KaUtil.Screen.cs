namespace Ostrova.Game;

public static partial class KaUtil
{
    const float RodIconTilt = 10;

    static readonly List<FloatSMsg> _listCacheMsg = [];

    /// <summary>Switches the top bar's back button; its currency buttons follow, unless they are kept on.</summary>
    public static void m_TopBackBtnCtrl(bool enable, bool isShowOther = false)
    {
        var bar = ViewInner_CommTops.Instance;
        bar.m_btnBack.isEnabled = enable;
        bar.m_btnEnergy.isEnabled = bar.m_btnGold.isEnabled = bar.m_btnJewel.isEnabled = enable || isShowOther;
    }

    /// <summary>Shows a floating message under the parent, or else among the popups.</summary>
    public static void Msg(
        string strMsg,
        float r,
        float g,
        float b,
        float a,
        Node? parent,
        Action? actJudge,
        int fontSize
    )
    {
        _listCacheMsg.RemoveAll(cached => cached == null);
        var message = _listCacheMsg.FindLast(cached => !cached.Node.Active);
        if (message == null)
        {
            message = Resources.Instantiate("View/FloatSMsg").Get<FloatSMsg>()!;
            message.Name = "floatmsg";
            _listCacheMsg.Add(message);
        }
        message.Node.SetParent(parent != null ? parent : UISceneManager.IViewTiny);
        message.Node.ResetLocal();
        message.Init(strMsg, r, g, b, a, fontSize, actJudge);
    }

    /// <summary>Fills a reward's icon, count and grade background.</summary>
    public static void SetIcomItem(string Id, int num, IconItem icon, Label lblNum, Sprite iconBg)
    {
        iconBg.Picture = StoreInfoS.GradeSprite(Id);
        if (Id is ItemIds.Exp or ItemIds.Gold or ItemIds.Jewel)
        {
            icon.spriteName = Id;
            lblNum.Text = Id == ItemIds.Gold ? StoreFontChangeFomat(num) : $"{num}";
            return;
        }

        var item = StoreItem.CreateStoreItemData(Id);
        bool isRod = item?.m_viewItemType is BagViewItemType.Rod or BagViewItemType.DebrisRod;
        icon.spriteName = item?.m_strTuBiao ?? Id;
        icon.Node.LocalEuler = new(0, 0, isRod ? RodIconTilt : 0);
        lblNum.Text = $"x{num}";
    }

    public static void _LocalizePic(Node go)
    {
        LocalizePic.SelectAtlas(go.Get<Sprite>(), LocalizeAtlasType.Atlas_A);
        go.Name = "QuestMark";
    }

    /// <summary>The asset of that name in a pack, which is a folder of resource paths.</summary>
    public static T? LoadAsset<T>(string pack, string name)
        where T : class => Resources.TryLoad<T>($"{pack}/{name}");
}
