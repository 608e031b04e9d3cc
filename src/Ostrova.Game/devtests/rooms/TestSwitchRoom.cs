/*
 * Connects the room's buttons to the one TestSwitchS object and redraws that object's state on
 * each tick. The button handlers change only the object or its log file; the labels follow at the
 * next Tick, so no handler has to refresh them.
 */
using System.Globalization;

namespace Ostrova.Game;

/// <summary>The room of the switch file: what the file sets, the fish that the switch object follows, and its log file.</summary>
public sealed partial class TestSwitchRoom : DevRoom
{
    public const string TemplatePath = "View/DevTests/TestSwitchRoom";

    Label m_lblSwitches = null!;
    Label m_lblFish = null!;
    Label m_lblFile = null!;
    OnclickEnhance m_btnRead = null!;
    OnclickEnhance m_btnPrevious = null!;
    OnclickEnhance m_btnNext = null!;
    OnclickEnhance m_btnWrite = null!;

    static TestSwitchS Switches => TestSwitchS.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_btnRead.onClick = _ => Switches.ReadFile();
        // Stops at 0, the first place in the fish list.
        m_btnPrevious.onClick = _ => Switches.FishIdx = Math.Max(0, Switches.FishIdx - 1);
        // With an index past the list's end, GetFishID keeps giving the last id that was found.
        m_btnNext.onClick = _ => Switches.FishIdx++;
        m_btnWrite.onClick = _ => Switches.WriteAssertFile($"{DateTime.UtcNow:O} {Switches.GetFishID()}");
        m_lblFile.Text = App.DataFolder + TestSwitchS.SwitchFile;
    }

    protected override void Tick()
    {
        m_lblSwitches.Text = string.Format(
            CultureInfo.InvariantCulture,
            "bTestOn {0}   bTestFishID {1}\nbTestSuccessFishing {2}   bTestFishing {3}\nCast {4:0.##}",
            TestSwitchS.bTestOn,
            TestSwitchS.bTestFishID,
            TestSwitchS.bTestSuccessFishing,
            TestSwitchS.bTestFishing,
            Switches.m_fCastFactor
        );
        m_lblFish.Text = $"{Switches.FishIdx}: {Switches.GetFishID()}";
    }
}
