/*
 * Builds the window's nodes and the globe's chain of parents: slot, Orbit, EarthParent, Spin and
 * the globe itself. The motions are spread over these levels so that they do not overwrite one
 * another: the departure moves Orbit and turns and scales Spin, the entrance moves and scales
 * EarthParent, and a step turns the globe. Build has to have run before OnCreated reads the
 * markers and clip players.
 */
namespace Ostrova.Game;

public sealed partial class ViewTiny_NewGoFishing
{
    static readonly Vector3 Orbit = new(0, 0, -3700);

    /// <summary>Brings the globe's resting place, which lies at the screen's edge, further into view.</summary>
    static readonly Vector2 GlobeOffset = new(140, -46);

    public Node m_tfSceneItemPar = null!;

    Node m_objEarth = null!,
        m_tfEarthPar = null!,
        m_objPointItem = null!;
    /// <summary>
    /// Markers on the globe; index 0 is Place1, which matches m_iMoveIdx.
    /// </summary>
    Node[] m_tfListPlace = [];
    Widget m_tfShan = null!;
    HitArea m_objMoveClick = null!;
    List<ClipPlayer> m_animaList = [];

    [Template("View/VTiny/ViewTiny_NewGoFishing")]
    void Build(Node root)
    {
        Kit.Window(
            root,
            Behind.None,
            Kit.Picture(SkyPicture).Size(Screen.Width, Screen.Height).Named("Sky").Solid().As(out m_objMoveClick),
            Kit.Glow(Palette.Aqua, HaloSize).At(GlobeOffset.X, GlobeOffset.Y).As(out Node halo),
            Kit.Model(out var slot, 0, 0).At(GlobeOffset.X, GlobeOffset.Y),
            Kit.Group(
                    "Pin",
                    Kit.Picture("kit_ring")
                        .Size(150)
                        .Tint(Palette.Gold)
                        .With(
                            new ScaleTween
                            {
                                From = new(0.2f),
                                Style = TweenStyle.Loop,
                                Duration = 1.2f,
                            }
                        )
                        .With(
                            new AlphaTween
                            {
                                From = 1,
                                To = 0,
                                Style = TweenStyle.Loop,
                                Duration = 1.2f,
                            }
                        ),
                    Kit.Picture("globe_pin").Size(120, 160).At(0, 80)
                )
                .As(out m_tfShan),
            Kit.Group("Cards").Hidden().As(out m_tfSceneItemPar),
            Kit.Part(out CheckPointItem _, card => card.Layout()).Prototype(out m_objPointItem)
        );

        // Subtracting GlobeOffset takes back the slot's shift until the entrance moves the globe;
        // in depth, -3700 + 3800 leaves 100.
        m_tfEarthPar = new("EarthParent", new Node("Orbit", slot) { LocalPosition = Orbit });
        (m_tfEarthPar.LocalPosition, m_tfEarthPar.LocalScale) = (new(-GlobeOffset, _MovePos.Z), new(0.8f));
        m_objEarth = Resources.Instantiate(GlobePath, new Node("Spin", m_tfEarthPar));
        m_tfListPlace = [.. Enumerable.Range(1, _iMaxPointValue).Select(number => m_objEarth.Find($"Place{number}")!)];
        m_animaList = [.. m_objEarth.GetAllInChildren<ClipPlayer>()];
        // Comes after the globe is instantiated so that its nodes get the layer too.
        slot.SetLayerDeep(Layers.UI);

        // Under EarthParent the halo follows the globe's entrance and departure.
        halo.SetParent(m_tfEarthPar, keepWorld: false);
        halo.LocalPosition = Vector3.Zero;
        // The halo at -1 and the sky at -2 keep the sky furthest back.
        halo.Get<Widget>()!.Depth = -1;
        m_objMoveClick.Node.Get<Widget>()!.Depth = -2;
    }
}
