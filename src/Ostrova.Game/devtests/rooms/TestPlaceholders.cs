namespace Ostrova.Game;

/// <summary>Shows the waiting circle for a second, to see it.</summary>
public sealed class TestEtc : Component
{
    const float CircleSeconds = 1;

    protected override void OnStarted() => View_Masks.Instance.LockCircleTime(CircleSeconds);
}

/// <summary>Logs how a number just off zero is printed with two decimals.</summary>
public sealed class TestChatScene : Component
{
    const double NearlyZero = 3.1391647326017846e-07;

    protected override void OnStarted() =>
        ka_Debugger.Log("cos90 = 0  ," + NearlyZero.ToString("F2", System.Globalization.CultureInfo.InvariantCulture));
}

/// <summary>What a kill-order test does with the running programs; only the first is ever tried.</summary>
public enum CheckWith
{
    OnlyCheck,
    TryAsk,
    KillAll,
}

/// <summary>Waits two seconds and ends: a stand for a test of the order in which things are stopped.</summary>
public sealed class Test_KillOrder : Component
{
    const float Wait = 2;

    public CheckWith DoWhat;

    protected override void OnStarted() => StartRoutine(Pause());

    static IEnumerator Pause()
    {
        yield return Ostrova.Engine.Wait.Seconds(Wait);
    }
}

/// <summary>An empty stand in a test scene.</summary>
public sealed class TextToJson : Component;

/// <summary>An empty stand in a test scene.</summary>
public sealed class TestRod : Component;

/// <summary>An empty stand in a test scene.</summary>
public sealed class Example : Component;

/// <summary>A percentage that test scenes ask for, always none.</summary>
public static class Logb
{
    public static int Percent => 0;
}
