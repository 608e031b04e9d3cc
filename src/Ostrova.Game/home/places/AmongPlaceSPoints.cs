/*
 * Ties each dot on the screen to its point on the globe and paints every route as closed when the
 * component is created. SetPointSprName then opens routes one at a time, so it must be called
 * after creation, or its work is painted over.
 */
namespace Ostrova.Game;

/// <summary>Links a dot on the globe with the point of the sphere that it follows.</summary>
public sealed class TSPoint : Component
{
    public Node? m_tmSphere;
    public Node? m_tmPoint;
}

/// <summary>The dotted routes between successive places, for a globe that carries them.</summary>
public sealed class AmongPlaceSPoints : Component
{
    public const string PLACE_OPEN_STR = "dotExWhite";
    public const string PLACE_CLOSE_STR = "dotExDark";

    const int DotSize = 25;

    public static AmongPlaceSPoints Instance = null!;

    /// <summary>
    /// Runs parallel to m_arrTmFollowPlaces, by group and by child within it. Zip stops at the
    /// shorter side, so a dot without a partner gets no TSPoint.
    /// </summary>
    public Node[] m_arrTmPlaces = [];
    public Node[] m_arrTmFollowPlaces = [];
    public Node[] m_arrPlacesPointTm = [];
    public Widget? m_widgeAllPoint;

    public void SetPointSprName(int group) => Paint(m_arrTmPlaces[group], PLACE_OPEN_STR);

    public void PlayPointAnima(bool isIn, float seconds) => m_widgeAllPoint.OrNull()?.FadeTo(isIn ? 1 : 0, seconds);

    protected override void OnCreated()
    {
        Instance = this;
        foreach (var (dots, followed) in m_arrTmPlaces.Zip(m_arrTmFollowPlaces))
        {
            foreach (var (dot, point) in dots.Children.Zip(followed.Children))
                dot.Attach(new TSPoint { m_tmPoint = dot, m_tmSphere = point });
            Paint(dots, PLACE_CLOSE_STR);
        }
    }

    static void Paint(Node dots, string picture)
    {
        foreach (var dot in dots.GetAllInChildren<Sprite>())
            (dot.Picture, dot.Size) = (picture, new(DotSize));
    }
}
