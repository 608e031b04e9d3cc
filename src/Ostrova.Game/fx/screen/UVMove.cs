namespace Ostrova.Game;

/// <summary>Scrolls the texture, and perhaps the mask, of the mesh on its node.</summary>
public sealed class UVMove : Component
{
    const string Mask = "_MaskTex";

    public Vector2 uvMove;

    /// <summary>Moves the mask only if neither x nor y is 0.</summary>
    public Vector2 uvMaskMove;

    MeshRenderer? m_Renderer;
    bool isMoveMask;

    protected override void OnStarted()
    {
        m_Renderer = Node.Get<MeshRenderer>();
        isMoveMask = uvMaskMove is { X: not 0, Y: not 0 };
    }

    protected override void Tick()
    {
        if (m_Renderer == null)
            return;
        var material = m_Renderer.Material;
        material.MainTextureOffset += uvMove * Time.Delta;
        if (isMoveMask)
            material.SetTextureOffset(Mask, material.GetTextureOffset(Mask) + uvMaskMove * Time.Delta);
    }
}
