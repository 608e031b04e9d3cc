/*
 * Lets the player pick a province and a city by index, then passes the choice to the confirmation
 * popup. OnCreated preselects from the saved region, and Init must follow to show the window and
 * fill both lists. A pick updates the indices, then CityCtrl refreshes the labels and cities, and
 * the main panel returns. currCity is an index into the cities of currProvince, so a new province
 * needs a new city too.
 */
namespace Ostrova.Game;

/// <summary>Picks the province and city in whose rankings the player stands.</summary>
public partial class ViewTiny_RegionSelection : IView_Tiny
{
    public int currProvince;
    public int currCity;
    public Action? actOut;

    readonly List<PAndCItem> arrProvinceItem = [];
    readonly List<PAndCItem> arrCityItem = [];

    static List<string> Provinces => ka_CommonValue.Province;

    string[] Cities => Regions.Provinces[currProvince].Cities;

    protected override void OnCreated()
    {
        base.OnCreated();
        bDestroyOnClose = isFullScreen = true;
        btnProvince.onClick = _ => ShowPanel(provincePanel);
        btnCity.onClick = _ => ShowPanel(cityPanel);
        btnOk.onClick = _ => Close();
        (currProvince, currCity) = Preselect(Prefs.GetString(ka_CommonValue.REGION));
    }

    /// <summary>The first province and city that the text names. Without a match the choice is random.</summary>
    public static (int Province, int City) Preselect(string region)
    {
        // Tests each province name as a substring of the text, in list order, so the earliest in
        // the list wins over the earliest in the text.
        int province = Provinces.FindIndex(region.Contains);
        // Here only the province is drawn at random; the city is the first of its list.
        if (province < 0)
            return (Rng.Range(0, Provinces.Count - 1), 0);
        string[] cities = Regions.Provinces[province].Cities;
        int city = Array.FindIndex(cities, region.Contains);
        return (province, city >= 0 ? city : Rng.Range(0, cities.Length - 1));
    }

    public void Init()
    {
        Open();
        ProvinceCtrl();
        CityCtrl();
    }

    public void Open()
    {
        ViewEffectCtrl.Show_TinyA1(this, null, 0.2f);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicIn, 0.3f);
    }

    public void ProvinceCtrl() => FillList(ProvinceGrid, arrProvinceItem, Provinces, ChooseProvince);

    public void CityCtrl()
    {
        lblProvince.Key = lblCityListTitle.Key = Provinces[currProvince];
        lblCity.Key = Cities[currCity];
        FillList(CityGrid, arrCityItem, Cities, ChooseCity);
    }

    public void ReturnMainPanel() => ShowPanel(mainPanel);

    /// <summary>Hands the choice to the confirmation.</summary>
    public void Close()
    {
        SingleView<ViewTiny_RegionSelection_MakeSure>.Instance.ChoosedCity(currProvince, Cities[currCity]);
        VoiceCtrl_UIS.Play(ka_UI_SOUND.PublicOut, 0.3f);
        ViewEffectCtrl.Close_TinyA1(this, null, 0.1f);
    }

    public override void Out()
    {
        if (UISceneManager.IsInGame)
            KaUtil.PressToCastCtrl(true);
        actOut?.Invoke();
        base.Out();
    }

    // A region has to be chosen.
    public override void OnTinyEscape() { }

    void ChooseProvince(int index)
    {
        currProvince = index;
        // Back to the first city, since the old index may lie outside the new list: city 12 has no
        // place in a province of 5.
        ChooseCity(0);
    }

    void ChooseCity(int index)
    {
        currCity = index;
        CityCtrl();
        ReturnMainPanel();
    }

    void ShowPanel(Node shown)
    {
        foreach (var panel in new[] { mainPanel, provincePanel, cityPanel })
            panel.Active = panel == shown;
        // A list reopens at its start; a panel without a scroll view is skipped.
        shown.GetInChildren<ScrollView>()?.ResetPosition();
    }

    void FillList(Grid grid, List<PAndCItem> entries, IReadOnlyList<string> names, Action<int> choose)
    {
        // Entries are added but not removed: after 10 names, a list of 4 keeps 10 entries and
        // hides 6, and a later list of 12 clones only 2 more.
        while (entries.Count < names.Count)
            entries.Add(itemTemplate.Node.Clone(grid.Node).Get<PAndCItem>()!);
        foreach (var (index, entry) in entries.Index())
        {
            entry.Node.Active = index < names.Count;
            if (entry.Node.Active)
                entry.Init(names[index], index, choose);
        }
        grid.Reposition();
    }
}
