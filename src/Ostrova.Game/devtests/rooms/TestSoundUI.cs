/*
 * Fills the sound test's grid when the component is created, cloning a prototype row for each
 * sound index from 0 to 29. A row's button plays its own sound, while its slider changes the
 * shared interface volume and shows the level in its caption. m_row must be set before OnCreated
 * runs, since AddRow clones it.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>One row for each of the first interface sounds, to play it and to try the interface's sound volume.</summary>
public sealed class TestSoundUI : Component
{
    public const int Rows = 30;
    const float Volume = 0.3f;

    public Node m_row = null!;

    public static void PlayUISound(int index) => VoiceCtrl_UIS.Instance.PlayUISound((ka_UI_SOUND)index, Volume);

    /// <summary>Every row's slider sets the one interface volume.</summary>
    public static void ChangeUISoundVoloum(int index, float value) =>
        VoiceCtrl_UIS.Instance.AdjustVolumeSFXNew((int)(value * 100));

    protected override void OnCreated()
    {
        for (int index = 0; index < Rows; index++)
            AddRow(index);
        Node.Get<Grid>()!.RepositionSoon();
    }

    void AddRow(int index)
    {
        var row = m_row.Clone(Node);
        row.Active = true;
        (row.LocalPosition, row.LocalScale) = (Vector3.Zero, Vector3.One);
        row.Name = $"Sound{index}";
        OnclickOriginal.Get(row.FindDeep("Play")!).onClick = _ => PlayUISound(index);
        // An index without a name in the enum shows as its number.
        row.FindDeep("lbl")!.Get<Label>()!.Text = ((ka_UI_SOUND)index).ToString();
        var slider = row.FindDeep("Slider")!.Get<Slider>()!;
        // The title is named lbl too, so this search starts at the slider.
        var value = row.FindDeep("Slider")!.FindDeep("lbl")!.Get<Label>()!;
        slider.SetSilently(1);
        value.Text = 1.ToString("N2", CultureInfo.InvariantCulture);
        slider.Changed = level =>
        {
            ChangeUISoundVoloum(0, level);
            value.Text = level.ToString("N2", CultureInfo.InvariantCulture);
        };
    }
}
