namespace Ostrova.Rules;

/// <summary>Which day's monster the hero challenge shows, and the open level of each monster in the lock number.</summary>
public static class HeroSchedule
{
    /// <summary>Below this level every day brings the first day's monster.</summary>
    public const int AllDaysLevel = 12;

    public const int Levels = 4;

    /// <summary>The lock digit once the last level has been won.</summary>
    public const int AllWon = Levels + 1;

    /// <summary>The schedule's day of a calendar day: only two days' lists are ever used.</summary>
    public static string DayOf(DayOfWeek day, int playerLevel = AllDaysLevel) =>
        playerLevel < AllDaysLevel
            ? nameof(DayOfWeek.Monday)
            : day switch
            {
                DayOfWeek.Sunday or DayOfWeek.Wednesday or DayOfWeek.Friday => nameof(DayOfWeek.Monday),
                DayOfWeek.Thursday or DayOfWeek.Saturday => nameof(DayOfWeek.Tuesday),
                _ => day.ToString(),
            };

    /// <summary>The digit of a type, counted from the right from 1; a one-digit number is read whole.</summary>
    public static int LockDigit(int locks, int type)
    {
        string digits = $"{Math.Max(locks, 0)}";
        if (digits.Length == 1)
            return locks;
        return type >= 1 && type <= digits.Length ? digits[^type] - '0' : 0;
    }

    /// <summary>The lock number with the type's digit set.</summary>
    public static int WithDigit(int locks, int type, int digit)
    {
        int place = (int)Math.Pow(10, type - 1);
        int old = locks / place % 10;
        return locks + (digit - old) * place;
    }
}
