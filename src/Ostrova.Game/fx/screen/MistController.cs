namespace Ostrova.Game;

/// <summary>The weather at a node, as the mist reads it.</summary>
public sealed class Wind : Component
{
    /// <summary>From 0 to 1.</summary>
    public float humidity;
}

/// <summary>Keeps making patches of mist around the player: the more humid, the denser and the more often.</summary>
public sealed class MistController : Component
{
    const int Reach = 10;
    const float Height = 5;

    public Template mist = null!;
    public Template mistLow = null!;

    protected override void OnEnabled() => StartRoutine(AddMist());

    protected override void OnDisabled() => StopAllRoutines();

    IEnumerator AddMist()
    {
        var (player, wind) = (Node.FindWithTag("Player"), Node.Get<Wind>());
        while (player != null && wind != null)
        {
            var (kind, pause) = wind.humidity switch
            {
                >= 0.7f => (mist, 0.5f),
                > 0.4f => (mist, 1f),
                _ => (mistLow, 1.5f),
            };
            var patch = kind.Instantiate();
            patch.Position = player.Position + new Vector3(Rng.Range(-Reach, Reach), Height, Rng.Range(-Reach, Reach));
            patch.SetParent(player);
            yield return Wait.Seconds(pause);
        }
    }
}
