/*
 * Shows a picture notice and sends its button to the feature chosen by the kind given to Show.
 * Show stores that kind and fills in the texts and the picture, and Jump reads it on a click. The
 * close button runs act_out and then closes, whereas the jumps do not call act_out.
 */
namespace Ostrova.Game;

/// <summary>A picture notice whose button leads to a feature.</summary>
public partial class ViewTiny_ImageShow : IView_Tiny
{
    const int JumpToJewels = 20;
    const int JumpToFishing = 22;
    const int JumpToChests = 23;

    public static ViewTiny_ImageShow? instance;

    public Action? act_out;
    public Sprite m_texMainTex = null!;
    public Label m_lblTitle = null!;
    public ClickDad m_btnClick = null!;
    public ClickDad m_btnClose = null!;
    public Label m_lblEvent = null!;

    /// <summary>Where the button leads.</summary>
    public int Enum;

    /// <summary>
    /// Any kind may be passed, but only 20, 22 and 23 give the button something to do.
    /// </summary>
    public void Show(int kind, string title, string buttonText, string imageName)
    {
        Enum = kind;
        ViewEffectCtrl.Show_TinyA1(this);
        m_lblTitle.Text = title;
        m_lblEvent.Text = buttonText;
        HttpBor.LoadBoardImage(m_texMainTex, imageName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        instance = this;
        m_btnClose.onClick = _ => Close();
        m_btnClick.onClick = _ => Jump();
    }

    void Close()
    {
        act_out?.Invoke();
        ViewEffectCtrl.Close_TinyA1(this);
    }

    void Jump()
    {
        switch (Enum)
        {
            case JumpToJewels:
                // The notice is only switched off here, and the callback switches it on again, so
                // the player can come back to it.
                KaUtil.Vemo_JewelMark(true, null, () => Node.Active = true, "RandomStore");
                Node.Active = false;
                break;
            case JumpToFishing:
                SingleView<ViewTiny_Activity>.Instance.Close();
                UI_HouseMenu.Instance._GoFishing();
                break;
            case JumpToChests:
                OpenChests();
                break;
        }
    }

    // Closed rather than switched off: nothing brings it back, and it would keep the top of the popup stack.
    void OpenChests()
    {
        // Goes out before the chests open, so that this notice is no longer on the popup stack by
        // then.
        Out();
        UI_HouseMenu.Instance._Chest();
        UI_HouseMenu.Instance.CloseFunc();
        if (UI_ViewPool.Instance.IsLifeOn<ViewTiny_Set>(needRunning: true))
            SingleView<ViewTiny_Set>.Instance.ClouseOutSide();
    }
}
