namespace Ostrova.Game;

/// <summary>Loops its node's sprite through the pictures that are named by a prefix and a number from 1.</summary>
public sealed class FrameLoop : Component
{
    const float FramesPerSecond = 8;

    public string Prefix = "";
    public int Frames = 1;

    (string Prefix, int Frame) shown;

    protected override void Tick()
    {
        var due = (Prefix, Frame: (int)(Time.Now * FramesPerSecond) % Frames + 1);
        if (due == shown)
            return;
        shown = due;
        Node.Get<Sprite>()!.Picture = Prefix + due.Frame;
    }
}
