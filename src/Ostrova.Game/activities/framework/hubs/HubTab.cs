namespace Ostrova.Game;

/// <summary>
/// What a tab of any hub holds: its icon, title and toggle, and the content it makes inside the hub's content panel,
/// shows again and parks out of sight.
/// </summary>
public abstract class HubTab : Component
{
    const float ParkedX = -8000;

    public Node m_CanReceiveObj = null!;
    public Sprite m_SprIcon = null!;
    public Label m_LblName = null!;
    public Toggle m_Toggle = null!;
    public Grid m_IconGrid = null!;
    public Panel m_Panel = null!;
    public OnclickOriginal m_Btn = null!;

    /// <summary>The content, made from <see cref="Obj"/> when the tab is first chosen.</summary>
    public Node? UIObj;

    /// <summary>The template of the content; null where the content is not a panel of this hub.</summary>
    public string? Obj;

    public string eventName = "";
    public string _IconName = "";
    public string _Name = "";

    /// <summary>Reports that the content is in view, each time it comes into view.</summary>
    protected abstract void ContentShown();

    /// <summary>
    /// Shows the content's window of kind <typeparamref name="T"/> with <paramref name="show"/>, its panel raised two
    /// above the tab's; nothing before the content is made.
    /// </summary>
    protected void ShowContent<T>(Action<T> show)
        where T : Component
    {
        if (UIObj.OrNull()?.Get<T>().OrNull() is not { } content)
            return;
        content.Node.GetOrAdd<Panel>().Depth = m_Panel.Depth + 2;
        show(content);
    }

    /// <summary>Hides the content and moves it out of the panel.</summary>
    protected void Park()
    {
        if (UIObj == null)
            return;
        UIObj.Active = false;
        UIObj.LocalPosition = new(ParkedX, 0, 0);
    }

    /// <summary>Brings the content made before back into view.</summary>
    public virtual void ResetPos()
    {
        if (UIObj == null)
            return;
        UIObj.Active = true;
        UIObj.LocalPosition = Vector3.Zero;
        ContentShown();
    }

    /// <summary>Makes the content inside the hub's content panel.</summary>
    public void SetParent()
    {
        if (Obj == null || Resources.TryLoad<Template>(Obj) is not { } template)
            return;
        UIObj = template.Instantiate(m_Panel.Node);
        UIObj.LocalPosition = Vector3.Zero;
        UIObj.LocalScale = Vector3.One;
        ContentShown();
    }
}
