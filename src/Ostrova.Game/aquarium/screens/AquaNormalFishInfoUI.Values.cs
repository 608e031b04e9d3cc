/*
 * Turns the values of the followed fish into the card's texts, pictures and bar, one property for
 * each. SetInfo assigns them all when a fish is followed, and the fish's events then update
 * growth, ripeness and time left. Most setters return early on an unchanged value, which spares
 * the widgets a rewrite. IsRipe has to be set before NeedTimeSpan, whose setter reads it.
 */
namespace Ostrova.Game;

public abstract partial class AquaNormalFishInfoUI
{
    public string? FishId
    {
        get => fishId;
        set
        {
            if (value == fishId)
                return;
            fishId = value;
            Lable_FishName.Text = Text(value ?? "");
            m_fishIcon.spriteName = value;
        }
    }

    public string? FPlace
    {
        get => fPlace;
        set
        {
            if (value == fPlace)
                return;
            fPlace = value;
            // A fish kept before places were recorded has none to name.
            Lable_Place.Text = string.IsNullOrEmpty(value) ? "" : "(" + Text(value + "_Name") + ")";
        }
    }

    public int FGrade
    {
        get => fGrade;
        set
        {
            if (value == fGrade)
                return;
            fGrade = value;
            Sprite_Grade.Picture = $"{value}";
        }
    }

    public int FStar
    {
        get => fStar;
        set
        {
            if (value == fStar)
                return;
            fStar = value;
            // The value is the index of the last lit star: 0 lights one, 2 lights three. The field
            // starts at -1, so a first value of 0 still gets painted.
            for (int i = 0; i < m_Star.Length; i++)
                m_Star[i].Picture = i <= value ? "Icon_Star_02" : "Icon_Star_01";
        }
    }

    public float FWeight
    {
        get => fWeight;
        set
        {
            if (value == fWeight)
                return;
            fWeight = value;
            // In the unit of the fish book and the catch: pounds in English, where "_kilo" reads "lb".
            Lable_Weight.Text = LocalizationFishS.GetFishWeight(value);
        }
    }

    public int FinitialGlod
    {
        get => finitialGlod;
        set
        {
            if (value == finitialGlod)
                return;
            finitialGlod = value;
            M_currGlod.Text = $"{value}";
        }
    }

    public int FMaxGlod
    {
        get => fMaxGlod;
        set
        {
            if (value == fMaxGlod)
                return;
            fMaxGlod = value;
            M_MaxGlod.Text = M_MaxGlod2.Text = $"{value}";
        }
    }

    /// <summary>In percent.</summary>
    public int GrowthValue
    {
        // The bar is the only store: 45 sets it to 0.45, and reading scales that by
        // FishGrowth.Ripe and drops the fraction.
        get => (int)(M_Slider.Value * FishGrowth.Ripe);
        set => M_Slider.Value = value / 100f;
    }

    public bool IsRipe
    {
        get => isRipe;
        set
        {
            isRipe = value;
            // Only the opacity changes here; the 0.5 threshold tells shown from hidden, so an
            // unchanged state writes nothing.
            if (value && Label_NeedTime.Alpha > 0.5f)
                Label_NeedTime.Alpha = HiddenCountdown;
            else if (!value && Label_NeedTime.Alpha < 0.5f)
                Label_NeedTime.Alpha = 1;
        }
    }

    public TimeSpan NeedTimeSpan
    {
        get => needTimeSpan;
        set
        {
            // A ripe fish leaves needTimeSpan at its last value from before.
            if (IsRipe)
            {
                Label_NeedTime.Text = Grown;
                return;
            }
            needTimeSpan = value;
            // One day, 2 hours, 3 minutes and 4 seconds show as 26:03:04.
            Label_NeedTime.Text = Countdown(value);
        }
    }

    /// <summary>Hours, minutes and seconds in yellow; the hours may run past two digits.</summary>
    public static string Countdown(TimeSpan left) =>
        Yellow + $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
}
