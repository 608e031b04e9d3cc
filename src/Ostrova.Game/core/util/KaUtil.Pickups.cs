/*
 * Spawns pickups one by one around a source node. PlayCurrencyAnim picks an iterator by item id,
 * and the four public iterators differ only in the settings they hand to SpawnPickups. Calling one
 * of them directly spawns nothing until its result is run as a routine, as PlayCurrencyAnim does
 * through PreStart.
 */
namespace Ostrova.Game;

public static partial class KaUtil
{
    /// <summary>
    /// Spans 80.74 by 40.74 units around the source's origin, reaching further up than down.
    /// </summary>
    static readonly Rect WideBurst = Rect.Between(new(-40.32f, -10.32f), new(40.42f, 30.42f));
    static readonly Rect NarrowBurst = Rect.Between(new(-20.32f, -10.32f), new(20.42f, 10.42f));

    /// <summary>Sends pickups of a currency flying from a node to the top bar. Any other item shows nothing.</summary>
    public static void PlayCurrencyAnim(Node t, int itemCount, string id)
    {
        var pickups = id switch
        {
            ItemIds.Gold => UpGoldPartical(t, itemCount),
            ItemIds.Jewel => UpCashPartical(t, itemCount),
            ItemIds.Exp => UpExpPartical(t, itemCount),
            ItemIds.Energy => UpEnergyPartical(t, itemCount),
            _ => null,
        };
        if (pickups != null)
            PreStart.Instance.StartRoutine(pickups);
    }

    public static IEnumerator UpGoldPartical(Node t, int itemCount) =>
        SpawnPickups(t, itemCount, "RewardEffect/Golds", kind: 1, WideBurst, interval: 0.1f, chime: true);

    public static IEnumerator UpCashPartical(Node t, int itemCount) =>
        SpawnPickups(t, itemCount, "RewardEffect/Cashs", kind: 2, NarrowBurst, interval: 0.05f, chime: true);

    public static IEnumerator UpExpPartical(Node t, int itemCount) =>
        SpawnPickups(t, itemCount, "RewardEffect/EXP", kind: 4, WideBurst, interval: 0.05f, chime: false);

    public static IEnumerator UpEnergyPartical(Node t, int itemCount) =>
        SpawnPickups(t, itemCount, "RewardEffect/Energys", kind: 5, WideBurst, interval: 0.1f, chime: false);

    /// <summary>
    /// Rechecks the source before each pickup, so hiding or destroying it ends the run early; a
    /// count of zero or less spawns nothing.
    /// </summary>
    static IEnumerator SpawnPickups(
        Node source,
        int count,
        string template,
        int kind,
        Rect burst,
        float interval,
        bool chime
    )
    {
        // The routine outlives the window that it came from.
        for (int i = 0; i < count && source != null && source.ActiveInHierarchy; i++)
        {
            var offset = new Vector3(Rng.Range(burst.X, burst.XMax), Rng.Range(burst.Y, burst.YMax), 0);
            var pickup = Resources.Instantiate(template, source);
            if (chime)
                VoiceCtrl_UIS.Play(ka_UI_SOUND.LoseJewelGold, UiSoundVolume);
            pickup.Get<GoldPosition>()!.Init(kind);
            (pickup.LocalScale, pickup.LocalPosition) = (Vector3.One, offset);
            // The wait follows the last pickup too: 3 gold ones at 0.1 appear at about 0, 0.1 and
            // 0.2 seconds, and the routine ends near 0.3.
            yield return Wait.Seconds(interval);
        }
    }
}
