/*
 * Plays the swing of the sign's board and of its line together, and stops both when the board's
 * clip has run its length. On finds the parts by their paths under the sign and attaches the
 * component with its fields filled, and OnCreated then puts the words in the current language on
 * the board.
 */
namespace Ostrova.Game;

/// <summary>The sign over the home room's door, which swings with its float.</summary>
public sealed class GofishingAniCtr : Component
{
    const string BoardClip = "GoFishingAnima";
    const string LineClip = "GoFishingLineAnima";

    ClipPlayer aniTop = null!,
        aniLine = null!;
    Renderer board = null!;
    Node m_house = null!;

    static string WordsPicture =>
        LangS.eLan switch
        {
            Language.Lan_English => "Language/Texture/English/EngGoFish",
            Language.Lan_ChineseTrandition => "Language/Texture/Trandition/GofishingWord",
            _ => "Language/Texture/Chinese/GofishingWord",
        };

    /// <summary>
    /// The sign must have Top, Top/Line and Top/Board, with a clip player on the first two and a
    /// renderer on the third.
    /// </summary>
    public static GofishingAniCtr On(Node sign, Node room) =>
        sign.Attach(
            new GofishingAniCtr
            {
                aniTop = sign.Find("Top")!.Get<ClipPlayer>()!,
                aniLine = sign.Find("Top/Line")!.Get<ClipPlayer>()!,
                board = sign.Find("Top/Board")!.Get<Renderer>()!,
                m_house = room,
            }
        );

    public void GofishingAniTrue()
    {
        // Both clips are stopped first, so a call during a swing starts again from stopped
        // players.
        CloseAni();
        aniTop.CrossFade(BoardClip);
        aniLine.CrossFade(LineClip);
        // The board's clip alone sets the time of the stop, which is booked only while the room is
        // active.
        if (m_house.ActiveInHierarchy)
            CallLater(CloseAni, aniTop[BoardClip]!.Length);
    }

    protected override void OnCreated() => board.Material.MainTexture = Resources.TryLoad<Texture>(WordsPicture);

    void CloseAni()
    {
        aniTop.Stop();
        aniLine.Stop();
    }
}
