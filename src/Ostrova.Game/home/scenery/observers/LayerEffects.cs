namespace Ostrova.Game;

/// <summary>The fades that the painted layers of a scene share, on the properties of their material.</summary>
public static class LayerEffects
{
    /// <summary>0 shows the layer's own picture, 1 the second.</summary>
    public const string Blend = "_Blend";

    public const string SecondPicture = "_Texture2";

    /// <summary>0 shows the layer, 1 has faded it out.</summary>
    public const string Fade = "_Blend2";

    const float SecondHiddenBelow = 0.2f;
    const int RaisedQueue = 3800;
    const int QueueLift = 1000;

    /// <summary>Puts an entry of the layer into whichever of its two slots is not visible.</summary>
    public static void LoadHiddenSlot(this SpriteMeshInstance layer, int entry)
    {
        if (layer.SharedMaterial.GetFloat(Blend) < SecondHiddenBelow)
            layer.SharedMaterial.SetTexture(SecondPicture, layer.ArrSpriteMesh[entry].Texture);
        else
            layer.spriteMesh = layer.ArrSpriteMesh[entry];
    }

    /// <summary>
    /// Once a fade has ended, has the slot that does not show hold the picture that does, so that the one faded from is
    /// held by nothing that is drawn. One that is read from the disk leaves the graphics card at once: the layers'
    /// pictures are large, and it is not shown again until the time of day comes round.
    /// </summary>
    public static void ForgetHiddenSlot(this SpriteMeshInstance layer)
    {
        Material material = layer.SharedMaterial;
        float blend = material.GetFloat(Blend);
        Texture? main = layer.spriteMesh?.Texture;
        Texture? second = material.GetTexture(SecondPicture);
        if (blend <= 0)
            material.SetTexture(SecondPicture, main);
        else if (blend >= 1 && Array.Find(layer.ArrSpriteMesh, entry => entry.Texture == second) is { } entry)
            layer.spriteMesh = entry;
        else
            return;
        Texture? forgotten = blend <= 0 ? second : main;
        if (forgotten is { IsReadFromDisk: true } && forgotten != material.GetTexture(SecondPicture))
            forgotten.Release();
    }

    /// <summary>
    /// Draws the layer once out of sight as it is drawn halfway through a cross-fade, with its picture in both slots, in
    /// a copy of its material. Between its ends a fade draws with code of its own, which the driver would otherwise make
    /// in the frame where the day first changes, as in the middle of a fight.
    /// </summary>
    public static void PrepareCrossFade(this SpriteMeshInstance layer)
    {
        if (Gpu.Device == null || layer.spriteMesh?.Texture is not { } picture)
            return;
        Gpu.Prepare(layer, layer.SharedMaterial.Copy().SetFloat(Blend, 0.5f).SetTexture(SecondPicture, picture));
    }

    /// <summary>Adds a step in every physics step until the property leaves 0 to 1, and leaves it at that end.</summary>
    public static IEnumerator Slide(this Material material, string property, float step)
    {
        while (material.GetFloat(property) is >= 0 and <= 1 and var value)
        {
            material.SetFloat(property, value + step);
            yield return Wait.PhysicsStep;
        }
        material.Settle(property);
    }

    public static void Settle(this Material material, string property) =>
        material.SetFloat(property, material.GetFloat(property) > 0 ? 1 : 0);

    public static IEnumerator FadeOut(this Material material, float threshold)
    {
        while (true)
        {
            float alpha = material.Color.A;
            material.Color = Color.White.WithAlpha(alpha - Time.Delta);
            if (alpha <= threshold)
                yield break;
            yield return null;
        }
    }

    public static IEnumerator FadeIn(this Material material)
    {
        while (material.Color.A <= 0.99f)
        {
            material.Color = Color.White.WithAlpha(material.Color.A + 0.5f * Time.Delta);
            yield return null;
        }
    }

    public static void Ease(this Material material, string property, float target, float share) =>
        material.SetFloat(property, Maths.Lerp(material.GetFloat(property), target, share));

    public static void Ease(this Material material, string property, Color target, float share) =>
        material.SetColor(property, Color.Lerp(material.GetColor(property), target, share));

    /// <summary>The fighting style draws the layers later.</summary>
    public static void FitQueueToStyle(this Material material)
    {
        if (Scenery.IsFightingStyle && material.Queue < RaisedQueue)
            material.Queue += QueueLift;
        else if (!Scenery.IsFightingStyle && material.Queue > RaisedQueue)
            material.Queue -= QueueLift;
    }
}
