namespace Ostrova.Game;

/// <summary>Says what a change of name costs, and makes it.</summary>
public sealed partial class ViewTiny_NameSure : IView_Tiny
{
    Label m_lblDesc = null!;
    ClickDad m_btnSure = null!,
        m_btnCancel = null!;
    Action? act;
    string name = "";

    /// <param name="price">In jewels; empty when the server has not been asked.</param>
    /// <param name="act">Brings the rename window back, however this one closes.</param>
    public void Show(string name, string price, Action? act)
    {
        (this.name, this.act) = (name, act);
        In();
        mBgCollider.OrNull()?.Get<Widget>()?.Alpha = ViewTiny_ModifyName.BackdropAlpha;
        m_lblDesc.Text =
            ka_UserInfo.SetData.m_iNameTimes < 1
                ? LocalizationFishS.Get("_MakeSureFree", name)
                : LocalizationFishS
                    .Get("_MakeSureCost", name, price == "" ? "" : LocalizationFishS.Get("_Name_Price", price))
                    .TrimEnd();
    }

    public override void Out()
    {
        if (!IsAlive || IsDying)
            return;
        act?.Invoke();
        base.Out();
    }

    protected override void OnCreated()
    {
        isFullScreen = bDestroyOnClose = true;
        base.OnCreated();
        m_btnCancel.onClick = _ => Out();
        m_btnSure.onClick = _ => NameChange.Send(name, changed: CloseBoth, refused: Out);
    }

    void CloseBoth()
    {
        Out();
        SingleView<ViewTiny_ModifyName>.TryGetFromCache().OrNull()?.Out();
    }
}
