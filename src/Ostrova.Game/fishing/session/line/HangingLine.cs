namespace Ostrova.Game;

/// <summary>Gives the line its turn to draw after the camera that shows the hanging fish.</summary>
public sealed class HangingLine : Component, ISketcher
{
    public void Draw(Sketch sketch) => Ctrl.Line.Draw(sketch);
}
