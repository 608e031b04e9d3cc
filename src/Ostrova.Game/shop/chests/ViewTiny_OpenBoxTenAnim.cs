/*
 * Plays a ten-pack opening as a single coroutine. Show clears what an earlier pack left and starts
 * Reveal, which plays the chest, sorts the rewards, creates a hidden tile for each and then lets
 * RevealCell bring them in one by one. The screen button is enabled only at the end, and pressing
 * it closes the window.
 */
namespace Ostrova.Game;

/// <summary>Opens a ten-pack: the chest plays once, then the rewards appear one after another, best first, the bonus last.</summary>
public partial class ViewTiny_OpenBoxTenAnim : ChestOpening
{
    const float SoundVolume = 0.3f;
    const int BestGrade = 5;
    const float CellStartScale = 3;
    const int PerRow = 4;

    /// <summary>
    /// Tiles in reveal order: entry i belongs to entry i of the sorted rewards, and Reveal relies
    /// on this when it looks up a tile's grade.
    /// </summary>
    public List<ItemPrefab> list_Items = [];
    public int _index;

    public static ViewTiny_OpenBoxTenAnim Instance => SingleView<ViewTiny_OpenBoxTenAnim>.Instance;

    /// <summary>
    /// Kept so that Show can stop a reveal still under way before destroying the tiles it works on.
    /// </summary>
    Routine? revealing;

    public void Show(ChestType chest, List<Equip> items, Action? afterwards)
    {
        Begin(chest, items, afterwards);
        // A pack shown again by the same window, before or after the last has gone, starts from no cells.
        if (revealing != null)
            StopRoutine(revealing);
        foreach (var cell in list_Items)
            cell.Node.Destroy();
        list_Items.Clear();
        _index = 0;
        revealing = StartRoutine(Reveal());
    }

    public void Close()
    {
        Finish();
        Out();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        stage = new(m_chest);
        btn_Screen.isEnabled = false;
        btn_Screen.onClick = _ => Close();
        m_lblCongratulations.Text = LocalizationFishS.Get("_CongratulationsGet");
    }

    /// <summary>Rows of four, each centred, from the top down.</summary>
    static Vector3 PlaceOf(int index, int count)
    {
        var (row, column) = Math.DivRem(index, PerRow);
        // The last row may be short. With 11 rewards, index 10 is row 2, column 2 in a row of 3,
        // so it stands one pitch right of centre and two pitches down; a full row spans -1.5 to
        // 1.5 pitches.
        int inRow = Math.Min(PerRow, count - row * PerRow);
        return new((column - (inRow - 1) / 2f) * Pitch, -row * Pitch, 0);
    }

    /// <summary>
    /// An item without store data counts as grade 0, so it takes the plain entrance.
    /// </summary>
    static int GradeOf(Equip item) => StoreItem.CreateStoreItemData(item.ID)?.m_nGrade ?? 0;

    IEnumerator Reveal()
    {
        yield return null;
        btn_Screen.isEnabled = false;
        PreStart.GoCoroutine(Later(0.3f, ka_UI_SOUND.Record));
        PreStart.GoCoroutine(Later(1.2f, ka_UI_SOUND.ChestExplosion));
        yield return Wait.Seconds(stage.Play(ChestModels.TenPackOf((ChestType)chestType), ChestModels.FirstClip));
        m_goParticles.Active = true;
        int guaranteed = ChestModels.GuaranteedGrade((ChestType)chestType);
        // An unknown chest type is only logged; the rewards are still sorted and shown.
        if (guaranteed == 0)
            ka_Debugger.LogError("错误的10连宝箱类型");
        var order = ChestModels.SortEquipList(list_Item, GradeOf, guaranteed);
        foreach (var (i, item) in order.Index())
        {
            // All tiles are made up front, placed, oversized and inactive, so RevealCell only has
            // to switch each one on and shrink it.
            var cell = m_cell.Node.Clone(grid_Item_1.Node).Get<ItemPrefab>()!;
            (cell.Node.LocalScale, cell.Node.LocalPosition, cell.Node.Active) = (
                new(CellStartScale),
                PlaceOf(i, order.Count),
                false
            );
            cell.Init(item.ID, item.Count, ItemShow.Bag, false, true, 0);
            list_Items.Add(cell);
        }
        yield return null;
        for (; _index < list_Items.Count; _index++)
            yield return RevealCell(list_Items[_index], GradeOf(order[_index]), isLast: _index == list_Items.Count - 1);
        // Reached at once when there are no rewards, so the window can still be closed.
        btn_Screen.isEnabled = true;
    }

    IEnumerator RevealCell(ItemPrefab cell, int grade, bool isLast)
    {
        cell.Node.Active = true;
        // The best grade bounces through 0.8 and 1.2 and takes 0.55 s in all; other tiles take 0.3
        // s.
        if (grade >= BestGrade)
        {
            yield return cell.Node.ScaleTo(0.8f, 0.1f);
            yield return cell.Node.ScaleTo(1.2f, 0.1f);
            yield return cell.Node.ScaleTo(1, 0.1f);
            yield return Wait.Seconds(0.25f);
        }
        else
        {
            yield return cell.Node.ScaleTo(1, 0.2f);
            yield return Wait.Seconds(0.1f);
        }
        // Runs on the tile itself and is not waited for, so the screen button comes on without
        // delay.
        if (isLast)
            cell.StartRoutine(cell.WaitToPresent());
    }

    static IEnumerator Later(float seconds, ka_UI_SOUND sound)
    {
        yield return Wait.Seconds(seconds);
        VoiceCtrl_UIS.Play(sound, SoundVolume);
    }
}
