namespace Ostrova.Game;

/// <summary>One emoji of the picker: choosing it writes its code at the end of the input and closes the picker.</summary>
public class EmojiItem : Component
{
    public Sprite m_sprFace = null!;
    public ClickDad m_btn = null!;

    [SetLater]
    public TextInput m_input = null!;
    public Action? Chosen;

    string code = "";

    public string Code => code;

    public static Piece Face() =>
        Kit.Part(out EmojiItem _, item => Kit.Icon(out item.m_sprFace, "", 60).Clickable(out item.m_btn)).Size(72);

    public void Show(string emoji)
    {
        code = emoji;
        m_sprFace.Picture = emoji;
        m_btn.onClick = _ =>
        {
            m_input.Text += code;
            Chosen?.Invoke();
        };
    }
}
