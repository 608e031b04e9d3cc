namespace Ostrova.Game;

/// <summary>A button that unfolds a short list, and shows the entry picked from it.</summary>
public sealed class Dropdown : Component
{
    public Label Caption = null!;
    public ClickDad Opener = null!;
    public ClickDad Outside = null!;
    public Node List = null!;
    public ClickDad[] Entries = [];

    [NotCopied]
    public Action? Changed;

    /// <summary>The position of the picked entry.</summary>
    public int Index { get; private set; }

    protected override void OnCreated()
    {
        Opener.onClick = _ => List.Active = true;
        Outside.onClick = _ => List.Active = false;
        foreach (var (index, entry) in Entries.Index())
            entry.onClick = _ => Pick(index);
    }

    void Pick(int index)
    {
        Index = index;
        Caption.Text = Entries[index].Text.Text;
        List.Active = false;
        Changed?.Invoke();
    }
}
