/*
 * Turns the gift's items into what stands on the preview stage. InitModel reduces each item to an
 * id that may have a model and passes it to LoadModel, which looks up the prop's row and goes by
 * its type: a line only gets its icon, while a rod, reel or lure is placed through PreviewModel
 * and then lit.
 */
namespace Ostrova.Game;

// The 3D preview: the rod at a slant, the reel and the lure beside it, each with its glow, and the line as an icon.
public partial class FirstPayContent
{
    // The longest side of each model in the preview, in screen units.
    const float RodSize = 280;
    const float ReelSize = 120;
    const float LureSize = 100;

    public void InitModel(IEnumerable<ka_QuestItem> items)
    {
        foreach (var item in items.Where(item => item.ID is not ("" or EMPTY)))
        {
            if (StoreItem.CreateStoreItemData(item.ID) is not { } shown)
                continue;
            // A debris item is previewed as the rod or reel that GetPropItem finds for it; where
            // it finds none, the item keeps its own id and LoadModel decides.
            string id = shown.m_viewItemType switch
            {
                BagViewItemType.DebrisRod => ka_PropCommon.GetPropItem(ka_PropType.PT_Rod, item.ID)?.m_strID ?? item.ID,
                BagViewItemType.DebrisReel => ka_PropCommon.GetPropItem(ka_PropType.PT_Reel, item.ID)?.m_strID
                    ?? item.ID,
                _ => item.ID,
            };
            if (shown.m_viewItemType != BagViewItemType.Chest)
                LoadModel(id);
        }
    }

    public void LoadModel(string id)
    {
        var row = ka_PropCommon.TryData(id);
        // Written before the checks, so it holds the type of the last id tried even when that id
        // is refused; an id without a row leaves PT_Default.
        m_Type = row?.m_ePropType ?? ka_PropType.PT_Default;
        if (
            row == null
            || m_Type is not (ka_PropType.PT_Rod or ka_PropType.PT_Reel or ka_PropType.PT_Lure or ka_PropType.PT_Line)
        )
        {
            ka_Debugger.Log("Item no model! Id:" + id);
            return;
        }
        if (m_Type == ka_PropType.PT_Line)
        {
            m_LineIcon.spriteName = row.m_strIcon;
            m_LineIcon.Node.Parent!.Active = true;
            return;
        }
        // The name is looked up in lower case, so "Rod_A" in the table is sought as "rod_a". No
        // name or no template leaves the stage as it is.
        if (row.m_strModel == "" || TemplateOf(row.m_strModel.ToLowerInvariant()) is not { } template)
            return;
        switch (m_Type)
        {
            case ka_PropType.PT_Lure:
                PreviewModel.Place(ref m_goLure, template, m_goLureModel, Vector3.Zero, LureSize);
                Glow(m_goLure!.GetInChildren<Renderer>(), UnlitShader);
                break;
            case ka_PropType.PT_Reel:
                PreviewModel.Place(ref m_goReel, template, m_goReelModel, Vector3.Zero, ReelSize);
                foreach (var renderer in m_goReel!.GetAllInChildren<Renderer>().Where(r => r.Node.ActiveInHierarchy))
                    Glow(renderer, null);
                break;
            // Only a rod arrives here: the check above lets four types through, the line has
            // returned, and lure and reel have their own cases.
            default:
                PreviewModel.Place(ref m_goRod, template, m_goRodModel, RodTilt, RodSize);
                ShadeRod(m_goRod!);
                PreviewModel.Attach(m_goFireEffectRod, m_goRod!, Vector3.Zero);
                break;
        }
    }

    /// <summary>
    /// A null shader means modelShaderTexture.
    /// </summary>
    void Glow(Renderer? renderer, string? shader) =>
        PreviewModel.Glow(renderer, shader == null ? modelShaderTexture : Shader.Find(shader)!, m_goFireEffect);
}
