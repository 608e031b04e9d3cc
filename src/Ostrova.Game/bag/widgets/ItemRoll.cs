/*
 * Rolls option labels past in random order before the real one slides in. PlayRollAnima lifts the
 * real label by 30 and starts Roll, which works through m_listRollRodOption, so the owner must
 * fill that list first.
 */
namespace Ostrova.Game;

/// <summary>Reveals a random attribute like a slot machine: options drop past ever slower, and then the real one lands.</summary>
public sealed class ItemRoll : Component
{
    const float FirstDrop = 0.1f,
        SlowDown = 0.18f,
        Overlap = 0.35f;
    const float Landing = 0.3f,
        Rest = 0.35f;

    public Label m_lblRealOption = null!;
    public Node m_tmRollOption = null!;
    public List<Label> m_listRollRodOption = [];

    /// <param name="bLast">Whether to release the input lock that the caller took.</param>
    public void PlayRollAnima(bool bLast)
    {
        m_lblRealOption.Node.LocalPosition = new(0, 30, 0);
        StartRoutine(Roll(bLast));
    }

    /// <summary>A copy of the real option's label, to roll.</summary>
    public Node CopyLabel()
    {
        var copy = m_lblRealOption.Node.Clone(m_tmRollOption);
        copy.ResetLocal();
        return copy;
    }

    /// <summary>
    /// Shuffles 0 to n - 1 by drawing from a shrinking list. The values are distinct, so Remove
    /// takes out just the one drawn; an n of 0 or less gives an empty array.
    /// </summary>
    public static int[] GetRandomSortArr(int n)
    {
        List<int> left = [.. Enumerable.Range(0, Math.Max(n, 0))];
        var order = new int[left.Count];
        for (int i = 0; i < order.Length; i++)
            left.Remove(order[i] = left[Rng.Range(0, left.Count)]);
        return order;
    }

    public void ResetRollLblPos()
    {
        foreach (var label in m_listRollRodOption)
        {
            // A move still running would pull the label away from zero again.
            Tween.KillAll(label.Node);
            label.Node.LocalPosition = Vector3.Zero;
        }
    }

    IEnumerator Roll(bool unlock)
    {
        float seconds = FirstDrop;
        foreach (var label in GetRandomSortArr(m_listRollRodOption.Count).Select(i => m_listRollRodOption[i]))
        {
            // The slowdown is spread over the labels: with six, the drops last from 0.13 to 0.28
            // seconds.
            seconds += SlowDown / m_listRollRodOption.Count;
            yield return null;
            // An empty label ends the whole roll, not just its own turn.
            if (label.Text == "")
                break;
            label.Node.MoveLocalTo(new(0, -60, 0), seconds);
            // Waits for about a third of the drop, so the next label starts while this one still
            // falls.
            yield return Wait.Seconds(seconds * Overlap);
            VoiceCtrl_UIS.Play(ka_UI_SOUND.RandomAttr);
        }

        m_lblRealOption.Node.MoveLocalTo(Vector3.Zero, Landing);
        ResetRollLblPos();
        // The rest of 0.35 seconds outlasts the landing of 0.3, so input is unlocked after the
        // label has settled.
        yield return Wait.Seconds(Rest);
        if (unlock)
            View_Masks.Instance.Lock(false);
    }
}
