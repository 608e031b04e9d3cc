/*
 * On creation it builds the template under its node if bLoadTemplate is set, lets ActParticleJudge
 * act on the node, and raises the render queue if bNewOpen is set. On start bStartInActive decides
 * whether the node shows; by default it is hidden.
 */
namespace Ostrova.Game;

/// <summary>Makes an effect under its node and lifts it in the drawing order.</summary>
public sealed class AutoEffRendUp : Component
{
    const string UnturnedEffect = "HW_yugantexiao _SC";

    public Template? templateParticle;
    public bool bLoadTemplate;
    public bool bStartInActive = true;
    public bool bRenderUp = true;
    public bool bNewOpen;
    public int iRenderUpTo = 3200;
    public Action<Node>? ActParticleJudge;

    /// <summary>
    /// Reaches only the first renderer found under the node.
    /// </summary>
    public void UpdateRender(int queue) => Node.GetInChildren<Renderer>()?.Material.Queue = queue;

    protected override void OnCreated()
    {
        if (bLoadTemplate && templateParticle is not null)
            Place(templateParticle.Build(templateParticle.Name, Node));
        // Runs after the effect is built, so the callback can find it, and before UpdateRender,
        // which has the last word on the queue.
        ActParticleJudge?.Invoke(Node);
        if (bNewOpen)
            UpdateRender(iRenderUpTo);
    }

    protected override void OnStarted() => Node.Active = !bStartInActive;

    static void Place(Node effect)
    {
        (effect.LocalPosition, effect.LocalScale) = (default, Vector3.One);
        if (effect.Name == UnturnedEffect)
            effect.LocalRotation = Quaternion.Identity;
    }
}
