/*
 * Sends the game to GameFighting_R one second after Tutprotect is called; GameMainCtrl.Instance is
 * looked up only when the delayed action runs, so it must still exist then.
 */
namespace Ostrova.Game;

// TODO(tutorial): the overlay that protects a beginner
public partial class TutNew_Protect : Component
{
    public void ShowReason(string titleKey, string reasonKey, string descriptionKey) { }
    public void Tutprotect(Vector3 position, string textKey, int width, int textWidth, bool isLoose, bool isHigh, bool leftArrow, bool rightArrow, bool isLineMax) =>
        CallLater(() => GameMainCtrl.Instance.ChangeRule(FSMRule.GameFighting_R), 1);

    [Template("View/NewTut/NewTut_Protect")]
    void Build(Node root) { }
}
