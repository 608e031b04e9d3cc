namespace Ostrova.Game;

/// <summary>A developer's test room: a full-screen window over the home screen that its back button takes away.</summary>
public abstract class DevRoom : Component
{
    protected ClickDad m_btnBack = null!;

    /// <summary>Opens the room of the template at this path.</summary>
    public static Node Open(string path) => Resources.Instantiate(path, UISceneManager.Instance.tmViewTiny);

    /// <summary>Above every window and popup, below the developer's buttons.</summary>
    const int RoomDepth = 900;

    protected override void OnCreated()
    {
        m_btnBack.onClick = _ => Leave();
        Raise(Node);
    }

    /// <summary>Puts a developer's window and the panels inside it, in their order, over everything the game shows.</summary>
    public static void Raise(Node root)
    {
        int depth = RoomDepth;
        foreach (var panel in root.GetAllInChildren<Panel>(includeInactive: true))
            panel.Depth = depth++;
    }

    protected virtual void Leave() => Node.Destroy();

    /// <summary>The room's frame: a title, the back button and the content, over a blocking backdrop.</summary>
    protected void Frame(Node root, string titleKey, params Piece?[] content) =>
        Kit.Window(
            root,
            Behind.Blocks,
            Kit.Frame(Kit.Title(titleKey), Kit.Close(out m_btnBack), Kit.Sheet(content)).Width(600)
        );
}
