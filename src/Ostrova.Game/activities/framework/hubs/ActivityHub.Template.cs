namespace Ostrova.Game;

/// <summary>The parts of a tab's face, which a hub hands to the tab that it puts on each copy.</summary>
public sealed class HubTabFace : Component
{
    public Sprite icon = null!;
    public Label title = null!;
    public Node redDot = null!;
    public Toggle toggle = null!;
    public OnclickOriginal button = null!;
}

public abstract partial class ActivityHub
{
    const float TabHeight = 150;
    const float StripY = 568 - Kit.TopBarHeight - TabHeight / 2 - 12;
    const int TabGroup = 41;

    /// <summary>The strip's window, which shows four tabs and a part of the fifth.</summary>
    const float StripWidth = 610;

    Node tabFace = null!;
    protected Node m_ContentNode = null!;

    /// <summary>The hub's frame: its backgrounds, the strip of tabs with its arrows, and the content's place.</summary>
    protected Piece[] Frame(out Sprite background, out Node backdrop, string picture) =>
        [
            Kit.Picture("hub_backdrop").Fill().As(out backdrop),
            Kit.Picture(out background, picture).Fill(),
            Kit.Picture("hub_strip").Size(Screen.Width, TabHeight + 20).At(0, StripY),
            Kit.Strip(out m_BtnGrid, TabPitch, TabHeight)
                .Size(StripWidth, TabHeight)
                .At(0, StripY)
                .As(out m_ScrollView),
            Kit.Stack(
                    Kit.Icon("icon_arrow_left", 40).At(-Screen.Width / 2 + 20, StripY),
                    Kit.Icon("icon_arrow_right", 40).At(Screen.Width / 2 - 20, StripY)
                )
                .Named("Arrows")
                .Size(Screen.Width, Screen.Height)
                .At(0, 0)
                .Above(2)
                .As(out m_ArrowPaObj),
            Kit.Point(out m_ContentNode, "Content")
                .At(0, StripY - TabHeight / 2 - ContentHeight / 2 - 16)
                .Above(3)
                .As(out m_ContentPanel),
            Kit.Part(out HubTabFace face, TabFace).Size(TabPitch - 8, TabHeight).Prototype(out tabFace),
        ];

    /// <summary>The height that a tab's content has below the strip.</summary>
    public const float ContentHeight = 1136 / 2f + StripY - TabHeight / 2 - 16 - 16;

    /// <summary>A caption keeps clear of the tab's rim; a long one takes a second line.</summary>
    const float TabCaptionWidth = TabPitch - 32;

    static Piece TabFace(HubTabFace face) =>
        Kit.Stack(
                Kit.Picture("hub_tab").Fill(),
                Kit.Picture("hub_tab_on").Fill().Named("on").Hidden().As(out Node chosen),
                Kit.Icon(out face.icon, "", 84).Nudge(0, 18),
                Kit.Light(out face.title, "").Font(18).Width(TabCaptionWidth).Lines(2).Nudge(0, -47),
                Kit.Badge(out face.redDot)
            )
            .Solid()
            .With(face.toggle = new Toggle { Group = TabGroup, ShownWhenOn = chosen })
            .Clickable(out face.button, feel: false);

    /// <summary>Puts a tab of each class on a face of its own, in slot order, and lets each decide whether it is listed.</summary>
    protected void MakeTabs(MainUIType hub, params Type[] tabs)
    {
        stripHome = m_ScrollView.Node.LocalPosition;
        Icon = new WelfareRewardIconBase[tabs.Length];
        for (int slot = 0; slot < tabs.Length; slot++)
        {
            var node = tabFace.Clone(m_BtnGrid.Node);
            node.Active = true;
            var face = node.Get<HubTabFace>()!;
            var tab = (WelfareRewardIconBase)node.Add(tabs[slot]);
            (tab.m_MainUIType, tab.m_SprIcon, tab.m_LblName) = (hub, face.icon, face.title);
            (tab.m_CanReceiveObj, tab.m_Toggle, tab.m_Btn) = (face.redDot, face.toggle, face.button);
            (tab.m_IconGrid, tab.m_Panel) = (m_BtnGrid, m_ContentPanel);
            Icon[slot] = tab;
        }
        foreach (var tab in Icon)
            tab.Create();
        m_BtnGrid.Reposition();
    }
}
