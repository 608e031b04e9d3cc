/*
 * Keeps a pool of five lanes and, on a steady beat, may start an idle one with a random tip.
 * AddTips makes the lanes and texts, and has to run while the barrage is not hidden;
 * TimerBulletScreen then counts the beat down by frame time at each call. The busy flags are
 * shared: set here at launch, cleared by the lane when its flight ends.
 */
namespace Ostrova.Game;

/// <summary>The barrage: tips that fly across the fishing scene on five lanes. It does nothing while it is hidden, as it starts.</summary>
public sealed class BulletScreen : Component
{
    public const int bulletNum = 5;

    /// <summary>The template of a lane.</summary>
    public const string goLabel_BulletScreen = "View/Item/BulletScreenItem";

    const int CommonTips = 93;
    /// <summary>
    /// A draw from 0, 1 and 2 must give 1, so an idle lane is taken one time in three.
    /// </summary>
    const int LaneChance = 3;

    public bool Hide = true;

    readonly List<string> listStrBulletScreen = [];
    readonly List<BulletScreenItem> bulletScreen = [];

    /// <summary>Whether each lane is flying a tip.</summary>
    public readonly List<bool> listBullet = [.. Enumerable.Repeat(false, bulletNum)];
    float original_Timer,
        Timer;

    public static BulletScreen Instance { get; private set; } = null!;

    public void AddTips()
    {
        if (Hide)
            return;
        while (bulletScreen.Count < bulletNum)
        {
            var lane = Resources.Instantiate(goLabel_BulletScreen, UISceneManager.IViewTiny);
            lane.Active = false;
            var item = lane.Get<BulletScreenItem>()!;
            item.owner = this;
            bulletScreen.Add(item);
        }
        // This drops scene tips too, so AddSceneTips has to come after AddTips.
        listStrBulletScreen.Clear();
        listStrBulletScreen.AddRange(Enumerable.Range(1, CommonTips).Select(number => TipOf("currency", number)));
    }

    public void AddSceneTips()
    {
        if (!Hide)
            listStrBulletScreen.Add(TipOf(MapSInfo.CurPlace.m_strWaterType, 1));
    }

    public void TimerBulletScreen()
    {
        if (Hide)
            return;
        if (Timer >= 0)
        {
            Timer -= Time.Delta;
            return;
        }
        // The beat restarts even when no lane wins its draw, which with five idle lanes happens in
        // (2/3)^5, about 13 percent, of beats.
        Timer = original_Timer;
        for (int idx = 0; idx < bulletScreen.Count; idx++)
        {
            if (listBullet[idx] || Rng.Range(0, LaneChance) != 1)
                continue;
            var bulletItem = bulletScreen[idx];
            listBullet[idx] = true;
            bulletItem.Init(listStrBulletScreen[Rng.Range(0, listStrBulletScreen.Count)], idx);
            // One tip at most per beat; lanes are tried in order, so low indexes are favoured.
            return;
        }
    }

    public void ForceToDestroy()
    {
        // Lanes are stopped and hidden but stay in the pool. Call it before setting Hide, or they
        // fly on.
        if (!Hide)
            bulletScreen.ForEach(lane => lane.DestroyOwn());
    }

    protected override void OnCreated()
    {
        Instance = this;
        original_Timer = Timer = Rng.Range(1f, 2f);
    }

    static string TipOf(string group, int number) => LocalizationFishS.Get($"barrage_{group}_{number:000}");
}
