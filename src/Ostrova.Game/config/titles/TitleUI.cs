namespace Ostrova.Game;

/// <summary>The widgets of one title in a list of titles.</summary>
public class TitleUI : Component
{
    public Label? m_LblGetCondition;
    public Label? m_LblCondition;
    public Label? m_LblUsed;
    public Label? m_LblUse;
    public Sprite? m_Title;
    public Button? m_BtnUse;
    public Node? m_IsNew;
    public Node? m_NotGet;
}

/// <summary>The tab of one kind of title.</summary>
public class TitleTypeUI : Component
{
    public Label? m_LblTypeName;
    public Label? m_LblProgress;
    public Toggle? m_toggle;
    public int Type;
}
