namespace Ostrova.Game;

/// <summary>The pictures of one folder. With a replacement, every picture comes from that one.</summary>
public sealed class Atlas(string folder)
{
    public Atlas? Replacement { get; set; }

    public Texture? Picture(string name) => Replacement?.Picture(name) ?? LangS.ResTex(name, folder);
}

/// <summary>A font of the interface, by the path that the current language gives it. Labels draw with the system's fonts.</summary>
public sealed class InterfaceFont
{
    public string Source { get; set; } = "";
}
