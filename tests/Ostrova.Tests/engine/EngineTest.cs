namespace Ostrova.Tests;

/// <summary>Gives each test an empty scene at frame 0, and fails it on any fault that it leaves in <see cref="Faults"/>.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        GameLoop.Reset();
        Rng.Source = new(1);
        Log.Faulted += Faults.Add;
    }

    protected List<string> Faults { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Reset();
        Log.Faulted -= Faults.Add;
        Assert.Empty(Faults);
    }
}
