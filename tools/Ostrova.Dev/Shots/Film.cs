namespace Ostrova.Dev;

/// <summary>Frames taken at chosen moments, to be saved side by side. Without a window it stays empty.</summary>
public sealed class Film
{
    readonly List<(string, Pixels)> frames = [];

    public void Take(string caption)
    {
        if (Pictures.Window != null)
            frames.Add((caption, Gpu.CaptureScreen()));
    }

    public void Save(string name)
    {
        if (frames.Count > 0)
            Pictures.Write(name, ContactSheet.Of(frames));
    }
}
