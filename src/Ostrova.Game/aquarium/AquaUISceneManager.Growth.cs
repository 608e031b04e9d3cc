namespace Ostrova.Game;

public partial class AquaUISceneManager
{
    static readonly Wait OneSecond = Wait.RealSeconds(1);

    Dictionary<string, List<FeedFish>> dic_AquaFish = [];
    readonly List<Routine> timers = [];
    int _ripe = -1;

    /// <summary>The live view of every kept fish, by tank, in the order of the tank's fish.</summary>
    public Dictionary<string, List<FeedFish>> Dic_AquaFish => dic_AquaFish;

    /// <summary>Ripe fish over all tanks. Asking for them first makes the manager, which counts them at once.</summary>
    public static int Ripe
    {
        get => Instance._ripe;
        private set
        {
            Instance._ripe = value;
            EventRipe?.Invoke(value);
        }
    }

    /// <summary>Raised once a second with the ripe count, changed or not.</summary>
    public static event Action<int>? EventRipe;

    /// <summary>Makes the fish's views afresh from the aquarium and starts their growth timer again.</summary>
    public static void UpdateDic() => Instance.RebuildViews();

    void RebuildViews()
    {
        timers.ForEach(StopRoutine);
        timers.Clear();
        dic_AquaFish = ka_UserInfo.AquaData.GetAllAquaFeedData();
        foreach (var fish in dic_AquaFish.Values.SelectMany(views => views))
            timers.Add(StartRoutine(Grow(fish)));
        timers.Add(StartRoutine(CountRipe()));
    }

    static IEnumerator Grow(FeedFish fish)
    {
        while (!fish.IsRipe)
        {
            fish.UpdateFeelInfo();
            yield return OneSecond;
        }
    }

    IEnumerator CountRipe()
    {
        while (true)
        {
            Ripe = dic_AquaFish.Values.Sum(views => views.Count(fish => fish.IsRipe));
            yield return OneSecond;
        }
    }
}
