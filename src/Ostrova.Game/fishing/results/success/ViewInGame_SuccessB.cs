/*
 * Fills in what the CatchWindow base leaves open for this variant of the catch result. The base
 * reads its layout and timings from Style and builds the nodes through Build, and the overrides
 * here supply the stamps, sound, rarity colours and clean-up. Ctrl.SuccessWindow chooses between
 * this window and its sibling by a flag of the user's. Two steps run over time as routines: the
 * moving effect before the action marks, and the delayed shimmer of the name on a king-grade
 * catch.
 */
using static Ostrova.Game.FishStampType;

namespace Ostrova.Game;

/// <summary>The success window that most players see: a column of stamps, and no adverts.</summary>
public sealed class ViewInGame_SuccessB : CatchWindow
{
    public const string TemplatePath = "View/InGame/ViewInGame_SuccessB";

    static readonly CatchWindowStyle OwnStyle = new(
        StampOrder: [FishReward_New, FishReward_NewRecord, FishReward_Big, FishReward_Special, FishReward_Boss],
        StampArea: new(-262, 200),
        StampPlaces: [new(17.5f, 100, 0), new(17.5f, 10, 0), new(17.5f, -80, 0), new(17.5f, -170, 0)],
        ChoiceDelay: 2.2f,
        StampDelay: 1.5f,
        FirstGoldGrade: BigGrade,
        SecondsFormat: "00",
        PlatePrefix: "result_plate_light_"
    );

    /// <summary>From rarity 4 up; commoner fish have a plain dark name.</summary>
    static readonly NameColours[] RareNames =
    [
        new(Color.Bytes(255, 243, 0), Color.Bytes(255, 164, 0), Color.Bytes(58, 0, 0, 150)),
        new(Color.Bytes(255, 223, 0), Color.Bytes(255, 124, 0), Color.Bytes(58, 0, 0, 160)),
        new(Color.Bytes(255, 77, 0), Color.Bytes(255, 100, 0), Color.Bytes(58, 0, 0, 195)),
    ];

    static ViewInGame_SuccessB? instance;

    /// <summary>
    /// The first use builds the window from the prefab that UI_InGame holds; later uses get that
    /// same window back from the static field.
    /// </summary>
    public static ViewInGame_SuccessB Instance =>
        instance != null ? instance : instance = Create<ViewInGame_SuccessB>(UI_InGame.Instance.viewSuccessB);

    protected override CatchWindowStyle Style => OwnStyle;

    [Template(TemplatePath)]
    void Build(Node root) => BuildWindow(root, Tone.Primary);

    // An odd catch keeps the stamps that it would have earned.
    protected override void AwardStamps()
    {
        _MarkInit();
        DisqualifyOddCatch();
    }

    protected override void _GradeInit(int grade)
    {
        base._GradeInit(grade);
        if (grade == KingGrade)
            StartRoutine(PlayFlow());
    }

    protected override void OnEntering()
    {
        // Either a rarity of 4 or more or a single ordinary stamp is enough for the big landing
        // sound.
        if (_iFishRare > 3 || stampNormalList.Count > 0)
            Ctrl.Core.PlayEffectSound(INGAME_EFFECT_SOUND.LandingResultBig);
    }

    protected override IEnumerator OnSuccessClipStarted()
    {
        // Below BigGrade there is no wait, and the action marks open at once. From BigGrade up,
        // the effect plays for half a second, then gives way to the tip before the marks open.
        if (_iFishGrade >= BigGrade)
        {
            m_effectMove.Active = true;
            yield return Wait.Seconds(0.5f);
            (spr_FishTip.Node.Active, m_effectMove.Active) = (true, false);
        }
        OpenActionMarkCtrl();
    }

    protected override void ShowRarity()
    {
        // Rarity counts from 1 and index from 0. Rarity 4 gives index 3 and so the first entry of
        // RareNames, rarity 6 the last; rarity 3 looks up -1, where ElementAtOrDefault finds
        // nothing, and the name turns plain.
        int index = _iFishRare - 1;
        if (IsSpecial)
            CountSpecialCatch();
        ShowPlateAndEmblem(index, IsSpecial ? UnknownEmblem : $"{index}");
        if (RareNames.ElementAtOrDefault(index - 3) is { } colours)
            colours.ApplyTo(m_lblFishName);
        else
            (m_lblFishName.Color, m_lblFishName.Gradient, m_lblFishName.Effect) = (Palette.Ink, false, TextEffect.None);
    }

    protected override void OnSlidingOut()
    {
        m_eftNameEffectFlow.PlayFlow(false);
        HideMarksAndBanners();
        _ResetStampsAlpha();
    }

    IEnumerator PlayFlow()
    {
        yield return Wait.Seconds(2.3f);
        m_eftNameEffectFlow.PlayFlow(true);
    }
}
