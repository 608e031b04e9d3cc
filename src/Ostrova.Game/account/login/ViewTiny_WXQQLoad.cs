namespace Ostrova.Game;

/// <summary>Lets the player choose WeChat or QQ for the Tencent store's login.</summary>
public sealed partial class ViewTiny_WXQQLoad : SoundedPopup
{
    public const int QQ = 1;
    public const int WeChat = 2;

    const int Depth = 500;

    Label title = null!;
    ClickDad BtnWX = null!;
    ClickDad BtnQQ = null!;

    public static ViewTiny_WXQQLoad Instance => SingleView<ViewTiny_WXQQLoad>.Instance;

    public void Show(Action<int> onChosen)
    {
        BtnWX.onClick = _ => Choose(WeChat);
        BtnQQ.onClick = _ => Choose(QQ);
        In();

        void Choose(int platform)
        {
            Out();
            onChosen(platform);
        }
    }

    public override void In()
    {
        base.In();
        mPanel.Depth = Depth;
    }

    /// <summary>The login waits for a choice, so the back key must not close the window.</summary>
    public override void OnTinyEscape() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        title.Text = BuiltInText.Of("Log in with", "选择登录方式");
        BtnWX.Text.Text = BuiltInText.Of("WeChat", "微信登录");
        BtnQQ.Text.Text = BuiltInText.Of("QQ", "QQ登录");
    }
}
