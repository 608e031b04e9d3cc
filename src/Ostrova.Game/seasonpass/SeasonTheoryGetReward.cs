namespace Ostrova.Game;

/// <summary>
/// The offer of the advanced tier that follows a standard claim or the claim-all list of a free-tier player: the
/// season's picture with the advanced prizes, and the way to the tier's purchase.
/// </summary>
public class SeasonTheoryGetReward : IView_Tiny
{
    const int Prizes = 4;

    public ClickDad btnClose = null!;
    public ClickDad btnBuySeasonTheory = null!;
    Node goSeasonOld = null!;
    Node goSeasonNew = null!;
    Node goSeasonNewNew = null!;
    readonly RewardSlot[] prizes = new RewardSlot[Prizes];

    /// <summary>The season's picture, once loaded from the updated files.</summary>
    public Texture? m_texSeason;

    /// <summary>How long the picture has been loading; 0 while nothing loads.</summary>
    public float _fTimeStart;

    public static SeasonTheoryGetReward Instance => SeasonPanels.Of<SeasonTheoryGetReward>();

    public void Initialized()
    {
        In();
        (goSeasonOld.Active, goSeasonNew.Active, goSeasonNewNew.Active) = (false, true, false);
        ShowSeasonTex();
        SeasonShowcase.Show(SeasonShowcase.Advanced(ka_GameData.listSeasonTheoryRewardData), prizes);
    }

    /// <summary>A place where an updated build may put the season's own picture.</summary>
    public void ShowSeasonTex() { }

    /// <summary>Loads the season's picture from the updated files.</summary>
    public void ShowTexture()
    {
        try
        {
            StartRoutine(LoadTex(HotUpdate._PathFile("GetReward_Season.png")));
        }
        catch (Exception error)
        {
            GoUtilS.ExEvent("_LoadFixData ex : " + error.Message);
        }
    }

    IEnumerator LoadTex(string path)
    {
        _fTimeStart = 0.0001f;
        yield return null;
        m_texSeason = GameFiles.Exists(path) ? Texture.Decode("GetReward_Season", GameFiles.ReadAllBytes(path)) : null;
        _fTimeStart = 0;
    }

    protected override void Tick()
    {
        if (_fTimeStart > 0)
            _fTimeStart += Time.Delta;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = true;
        btnClose.onClick = _ => ViewTiny_SeasonTheory.Instance.SeasonTheoryGetRewardActive(false);
        btnBuySeasonTheory.onClick = _ =>
        {
            ViewTiny_SeasonTheory.Instance.SeasonTheoryGetRewardActive(false);
            ViewTiny_SeasonTheoryBuy.Instance.Open();
        };
    }

    [Template(ViewTiny_SeasonTheory.PATHSEASONTHEORYGETREWARD)]
    void Build(Node root) =>
        Kit.Dialog(
            root,
            580,
            Kit.Title("SeasonGetRewardTitle"),
            null,
            Kit.Stack(
                Kit.Icon("act_season", 150).Hidden().As(out goSeasonOld),
                Kit.Stack(Kit.Rays(300), Kit.Icon("act_season", 170)).Size(300, 200).As(out goSeasonNew),
                Kit.Icon("act_season", 150).Hidden().As(out goSeasonNewNew)
            ),
            Kit.Paragraph("SeasonGetRewardDesc").Lines(2),
            Kit.Row(12, Kit.Repeat(Prizes, i => RewardSlot.Of(out prizes[i], 100))),
            Kit.Row(
                Kit.SecondaryButton("NotUseTo", out btnClose),
                Kit.PrimaryButton("LetMeSee", out btnBuySeasonTheory)
            )
        );
}
