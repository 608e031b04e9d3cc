/*
 * Init stores the fish's record and shows its icon and name; a click then passes that record to
 * the card's static fields and opens the card. Init has to come before any click, as ShowInfo
 * reads the stored record.
 */
namespace Ostrova.Game;

/// <summary>A psionic fish of the idle pool, which opens its card.</summary>
public partial class UI_IdlePsFish : Component
{
    /// <summary>Off while the list slides.</summary>
    public static bool canClick = true;

    public ClickDad m_BtnFishInfo = null!;
    public Sprite m_FishIcon = null!;
    public Label m_LblName = null!;

    public string _AquaID = "";
    public PsionicFishInfo _psFishInfo = null!;
    public PsionicFishData? _psFishData;

    public void Init(PsionicFishInfo fish, string tankId)
    {
        (_psFishInfo, _AquaID) = (fish, tankId);
        _psFishData = ka_GameData.m_DicPsionicFish.GetValueOrDefault(fish.FId);
        Node.Name = fish.FId;
        m_FishIcon.Picture = _psFishData?.FishDebrisID ?? "";
        m_LblName.Text = LocalizationFishS.Get(fish.FId);
    }

    void ShowInfo()
    {
        if (!canClick || AquaPsFishInfoUI.PsFishInfo?.FId == _psFishInfo.FId)
            return;
        // Clears the model that a tank fish may have left here, as an idle fish passes none.
        AquaPsFishInfoUI.PsFishAni = null;
        AquaPsFishInfoUI.PsFishInfo = _psFishInfo;
        AquaUISceneManager.Instance.ShowUI(AquaUIInterface.PsionicFishInfoUI);
    }

    protected override void OnCreated() => m_BtnFishInfo.onClick = _ => ShowInfo();
}
