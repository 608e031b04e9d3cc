namespace Ostrova.Game;

/// <summary>Three rings whose looping clips start a second apart each time they are shown.</summary>
public sealed class Shanshuo : Component
{
    public ClipPlayer[] m_Anima = null!;
    public Node quan1 = null!;
    public Node quan2 = null!;
    public Node quan3 = null!;

    protected override void OnEnabled() => StartRoutine(StartRings());

    IEnumerator StartRings()
    {
        (quan1.LocalScale, quan2.LocalScale, quan3.LocalScale) = (Vector3.One, default, default);
        yield return null;
        foreach (var ring in m_Anima)
        {
            ring.States[0].Wrap = WrapMode.Loop;
            ring.Play();
            yield return Wait.Seconds(1);
        }
    }
}
