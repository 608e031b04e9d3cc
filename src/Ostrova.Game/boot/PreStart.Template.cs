namespace Ostrova.Game;

public sealed partial class PreStart
{
    public const string SceneName = "PreStart";

    const float InterfaceCameraDepth = 10;

    [Scene(SceneName, index: 0)]
    void Build(Node root)
    {
        UIRoot = Resources.Instantiate(UISceneManager.RootPath, root);
        UIRoot.Name = UISceneManager.RootPath;
        UIRoot3D = new Node("UI_Root3D", root);
        UI_camera = new Node("Camera", UIRoot).Add<Camera>().ForWidgets(InterfaceCameraDepth);
        UI_camera3D = new Node("Camera3D", UIRoot3D).Attach(new Camera { Enabled = false });

        _goEvt = new Node("Events", root);
        _goEvt.Add<LangS>();
        _goEvt.Attach(GoUtilS.For(ServerSettings.Current));
        _goEvt.Add<PluginManage>();
        _goEvt.Add<TalkingData>();
        _goEvt.Add<BulletScreen>();
        _goEvt.Add<FitMode>();
        _goEvt.Add<LoadConfig>();
        _goEvt.Add<HotUpdate>();
        root.Add<SetMaxFPS>();
        new Node("Sounds", root).Add<VoiceCtrl_UIS>();

        m_Plugins = new Node("Network", root);
        m_Plugins.Add<NetworkScene>();
        Resources.Instantiate(ViewTiny_ScrollNot.TemplatePath, UIRoot);
        m_LoginUI = new Node("Login", root).Add<ViewTiny_Login>();

        m_UILoading = Resources.Instantiate(View_GameStartLoading.TemplatePath, UIRoot).Get<View_GameStartLoading>()!;
        (m_texMain, m_texLogo) = (m_UILoading.m_tex_BgMain, m_UILoading.tex_LOGO);
        NewMainQuest = Resources.Instantiate(NewMainQuest.TemplatePath, UIRoot).Get<NewMainQuest>();
        isOpenTestInfo = DevTools.On;
#if DEV_TOOLS
        new Node("Tests", root).Attach(new PreTest { m_bTestCMD = DevTools.On });
#endif
    }
}
