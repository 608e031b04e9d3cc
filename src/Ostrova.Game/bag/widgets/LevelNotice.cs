/*
 * Shows a short-lived toast: Build defines its template, and Show makes a copy, fills in the level
 * and animates it until the copy destroys itself.
 */
namespace Ostrova.Game;

/// <summary>The floating notice that an upgrade needs a higher player level.</summary>
public static class LevelNotice
{
    const string Path = "View/VItem/AnimNotLv";

    public static void Show(Node owner, int level)
    {
        // The compare window takes the notice when it exists, in place of the owner passed in.
        var host = ViewTiny_NewCompareItem.Existing != null ? ViewTiny_NewCompareItem.Existing.m_obj : owner;
        var notice = Resources.Instantiate(Path, host)!;
        var panel = notice.Get<Panel>()!;
        notice.GetInChildren<Label>()!.Text = LocalizationFishS.Get("_NeedLv", level);
        (notice.LocalPosition, panel.Alpha) = (new(0, -90, 0), 0);
        // Rises in 0.5 seconds, holds for 2, fades in 1 and waits 2 more, so the copy is destroyed
        // after 5.5.
        new Sequence(notice)
            .Then(notice.MoveLocalTo(Vector3.Zero, 0.5f))
            .With(panel.FadeTo(1, 0.5f))
            .ThenWait(2)
            .Then(notice.MoveLocalTo(new(0, 40, 0), 1))
            .With(panel.FadeTo(0, 1))
            .ThenWait(2)
            .Then(() => notice.Destroy());
    }

    [Template(Path)]
    static void Build(Node root) =>
        Kit.Overlay(root, depth: 4, Kit.Toast(Kit.Plain().Font(27)).Width(440)).DepthIsRelative = true;
}
