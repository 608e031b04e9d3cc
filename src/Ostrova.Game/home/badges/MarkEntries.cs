namespace Ostrova.Game;

/// <summary>A button that carries a number badge.</summary>
public class NumMarkAttr
{
    public bool bAlive;
    public NumMarkType eType;
    public Node? goParent;
    public Vector3 vBornPos;
    public Node? goMark;
    public Label? lblCount;
}

/// <summary>A button that carries a "new" marker or a key badge.</summary>
public class MarkAttr_New
{
    public bool m_bAlive;
    public NumMarkType m_eType;
    public Node? m_goParent;
    public Vector3 m_vBornPos;
    public Node? m_goMark;
    public string m_strName = MarkSMgr.NewTemplate;
    public Label? m_lblCount;
}
