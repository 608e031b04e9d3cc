namespace Ostrova.Game;

// TODO(tutorial): the tension lesson
public partial class TutNew_Tension : Component
{
    public static void HideBubbleAndPoint() { }
}
