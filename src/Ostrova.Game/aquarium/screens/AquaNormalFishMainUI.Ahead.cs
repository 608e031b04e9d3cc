namespace Ostrova.Game;

// What a fish's card would otherwise pay for in its first frame: the skin of a fish that has not yet swum into view.
public abstract partial class AquaNormalFishMainUI
{
    /// <summary>
    /// Once the list has slid in, starts painting on other cores the skins of the listed fish's models that have not been
    /// drawn yet, since a card brings its fish's model close up. Painted sooner, they would slow the slide's drawing.
    /// </summary>
    static IEnumerator PaintSkinsAhead(List<FeedFish> listed)
    {
        var keys = listed.Select(fish => fish.MFishingAquaFish.m_strStartDate).ToHashSet();
        if (keys.Count == 0)
            yield break;
        yield return Wait.Seconds(Slide);
        foreach (var root in Node.Roots)
        {
            foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            {
                if (!IsListed(renderer.Node))
                    continue;
                foreach (var material in renderer.SharedMaterials)
                    material?.MainTexture?.PaintAhead();
            }
        }

        bool IsListed(Node? node)
        {
            for (; node != null; node = node.Parent)
            {
                if (keys.Contains(node.Name))
                    return true;
            }
            return false;
        }
    }
}
