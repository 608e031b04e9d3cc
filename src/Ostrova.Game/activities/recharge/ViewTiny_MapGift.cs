namespace Ostrova.Game;

/// <summary>
/// The limited gift of a place, sold for real money for a while after the player first reaches it. The international
/// edition does not sell it: there the window shows nothing and leaves at once, so that a queue waiting on it goes on.
/// </summary>
public partial class ViewTiny_MapGift : PlaceGiftWindow
{
    const float ShrinkSeconds = 0.5f;
    const float FirstScale = 0.3f;
    const float LastScale = 0.1f;

    public Label m_lblWarn_01 = null!;
    public Sprite sprUnderline = null!;

    /// <summary>The place's map-gift state.</summary>
    public MapGifts? m_mapGiftInfo => m_placeGift;

    public static ViewTiny_MapGift Instance => SingleView<ViewTiny_MapGift>.Instance;

    protected override string Key => "MapGift";

    protected override Dictionary<string, MapGifts>? States => ka_UserInfo.m_dicMapSpaGift;

    public override void Show(ka_RewardsData row)
    {
        if (AndroidPGoogle.IsGooglePqzdGift)
        {
            Node.Active = false;
            Leave();
            return;
        }
        base.Show(row);
    }

    protected override void _Language()
    {
        m_lblWarn_01.Text = LocalizationFishS.Get("_Warn_01");
        ShadeLabels();
    }

    protected override void OfferEnded()
    {
        var icon = ViewInner_InGame.Existing.OrNull()?.icon_MapGift;
        if (icon != null)
            icon.Node.Active = false;
        Close();
    }

    // The window shrinks, then flies into the HUD's gift icon while it shrinks further, and leaves after a second.
    protected override void LeaveFishing()
    {
        if (mBgCollider != null)
            mBgCollider.Active = false;
        Ctrl.Camera.imageEffectBlurBox.Enabled = false;
        StartRoutine(_CloseClickAnim());
    }

    IEnumerator _CloseClickAnim()
    {
        Node.ScaleTo(FirstScale, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        var icon = ViewInner_InGame.Existing.OrNull()?.icon_MapGift;
        var target = icon != null && icon.Node.ActiveInHierarchy ? icon.Node.Position : Node.Position;
        Node.MoveTo(target, ShrinkSeconds);
        Node.ScaleTo(LastScale, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);
        Leave();
    }

    [Template("View/VTiny/ViewTiny_MapGift")]
    void Build(Node root) => BuildGift(root, out m_lblWarn_01, out sprUnderline);
}
