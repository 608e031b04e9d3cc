namespace Ostrova.Game;

/// <summary>The names of the lessons' events.</summary>
public static class ka_EvtLesson
{
    public const string Evt_SuccessOver = "Evt_SuccessOver";
    public const string Evt_LessonOneBackMain = "Evt_LessonOneBackMain";
    public const string Evt_LessonEnterOver = "Evt_LessonEnterOver";
}
