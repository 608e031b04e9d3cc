namespace Ostrova.Game;

// The psionic fish of the tank on show, which swim by their own animators rather than as kept fish do.
public sealed partial class AquaCore
{
    public const string PsionicTemplatePrefix = "AquaPsFish/";

    /// <summary>Shows the psionic fish of the current tank, taking back those shown before.</summary>
    public IEnumerator LoadPsioncFish()
    {
        if (AquaFishCamera.Instance == null)
            yield break;
        Node parent = AquaFishCamera.Instance.m_tmPsFishParent;
        foreach (var child in parent.Children)
            child.Active = false;
        var tank = ka_UserInfo.m_dicPsionicFish?.GetValueOrDefault(Data_AquaCurS.m_strCurAquaID);
        foreach (var fish in tank?._PsionicFishInfo.Values ?? Enumerable.Empty<PsionicFishInfo>())
            ShowPsionic(parent, fish);
        yield return null;
    }

    static void ShowPsionic(Node parent, PsionicFishInfo fish)
    {
        var model = parent.Find(fish.FId);
        if (model != null && model.Active)
            return;
        if (model == null)
        {
            var template = Resources.Load<Template>(PsionicTemplatePrefix + fish.FId);
            if (template == null)
                return;
            model = template.Build(fish.FId, parent);
            (model.LocalPosition, model.LocalRotation, model.LocalScale) = (Vector3.Zero, default, Vector3.One);
        }
        else
            model.Active = true;
        model.Get<AquaPsFishAniManager>()?.StartPlayAni(fish);
    }
}
