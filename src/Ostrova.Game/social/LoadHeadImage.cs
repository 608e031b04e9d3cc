/*
 * Accepts portrait requests without acting on them: GetHead leaves the sprite unchanged.
 */
namespace Ostrova.Game;

// TODO(social): custom portraits
public class LoadHeadImage : Component
{
    public static LoadHeadImage Instance = null!;
    public Sprite? mRectPortrait;

    public void GetHead(Sprite picture, int uid, int avatarId) { }
}
